using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class JobPromotionView() : View<JobPromotionController>(Path)
{
    public const string Path = "Prefabs/UI/JobPromotion";

    // A promotion is won in the job window, so the card keeps to the bottom of the screen, off the window's title
    // and close button and clear of the job's new level.
    protected override UiNode Build(JobPromotionController c) =>
        LevelUpBanner.Build(
            "job",
            out c.NewLevelText,
            Text("IncreasedJobLevel"),
            Anchor.Bottom,
            16,
            CloseButton(c.OnClose)
        );
}
