/*
 * Builds the window that AdRewardController.Show instantiates by Path. Ref hands the picture and
 * the label to the controller, whose Present fills them afterwards; the Collect button runs
 * OnClose, which grants the reward.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

internal sealed class AdRewardView() : WindowView<AdRewardController>(Path)
{
    public const string Path = "Prefabs/UI/AdReward";

    protected override UiNode Build(AdRewardController controller) =>
        Window(
                "Congratulations",
                "gift",
                close: null,
                Shining(Picture(190).Ref(out controller.Picture), 340).Holding(Confetti()),
                Text().FontSize(32).Centered().Ref(out controller.Text),
                Buttons(Button("Collect", Tone.Go, controller.OnClose).Dismissing().MinWidth(280))
            )
            .Headed(Theme.Violet)
            .Width(720);
}
