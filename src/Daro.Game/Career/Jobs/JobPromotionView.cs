using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class JobPromotionView() : View<JobPromotionController>(Path)
{
    public const string Path = "Prefabs/UI/JobPromotion";

    protected override UiNode Build(JobPromotionController c) =>
        LevelUpBanner.Build("job", out c.NewLevelText, Text("IncreasedJobLevel"), fromTop: 16, CloseButton(c.OnClose));
}
