/*
 * Lays out the result window and stores its title, stats row and leaderboard button in the
 * controller's fields, which SetResult then fills in or hides. The stats row is built empty
 * because its content depends on the result.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class BasketballResultView() : WindowView<BasketballResultController>(Path)
{
    /// <summary>
    /// BasketballController.ShowResult loads the window by this same path.
    /// </summary>
    public const string Path = "Prefabs/UI/BasketballResult";

    protected override UiNode Build(BasketballResultController c) =>
        Window(
                "BasketballOver",
                "trophy",
                close: null,
                Shining(Icon("Icons/grey-icons/basketball-single", 160), 260).AlignSelf(Align.Center),
                Title().Centered().Ref(out c.TextTitle),
                Buttons().Named("Stats").Ref(out c.Stats),
                Buttons(
                    Button("Leaderboards", Tone.Quiet, BasketballResultController.OpenLeaderboard, icon: "leaderboard")
                        .Ref(out c.BtnLeaderboard),
                    Button("Collect", Tone.Go, c.Collect).MinWidth(280)
                )
            )
            .Headed(Theme.Coral)
            .Width(820);
}
