/*
 * Builds the card that ShortBreakController counts down on. The controller's Show instantiates it
 * by Path, and closing the window calls Skip, which ends the break as not completed.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

internal sealed class ShortBreakView() : WindowView<ShortBreakController>(Path, SortOrders.ShortBreak)
{
    public const string Path = "Prefabs/UI/ShortBreak";

    /// <summary>
    /// Each build picks one of these at random as the heading.
    /// </summary>
    private static readonly string[] Tips =
    [
        "ShortBreakStretch",
        "ShortBreakEyes",
        "ShortBreakWater",
        "ShortBreakBreathe",
    ];

    /// <summary>
    /// The out parameters fill the controller's Progress and Countdown, which its OnUpdate writes
    /// to without a null check, so both must be assigned here.
    /// </summary>
    protected override UiNode Build(ShortBreakController controller) =>
        Window(
                "ShortBreak",
                "ad",
                controller.Skip,
                Icon("UI/short-break", 280).AlignSelf(Align.Center).Animated(Motion.Pulse("Steam", 0.04f)),
                Heading(App.Current.LooksRandom.Pick(Tips)).FontSize(34).Wrapped().Centered(),
                Well(
                    Row(
                            Stack(
                                    Ring(Theme.Violet, out controller.Progress, 11),
                                    Title().Ref(out controller.Countdown)
                                )
                                .Size(104),
                            Note("ShortBreakNote").FontSize(26).Flex()
                        )
                        .Gap(24)
                )
            )
            .Headed(Theme.Violet)
            .Width(780);
}
