using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class JobPromotionView() : View<JobPromotionController>(Path)
{
    public const string Path = "Prefabs/UI/JobPromotion";

    // A promotion is won in the job window, so the card stands beside it, clear of its buttons and of the job's new
    // level.
    protected override UiNode Build(JobPromotionController c) =>
        LevelUpBanner.BesideWindow(
            "job",
            out c.NewLevelText,
            Text("IncreasedJobLevel"),
            JobScreenView.Width,
            CloseButton(c.OnClose)
        );
}
