/*
 * Lays out the wheel window and stores its parts in the controller. The progress panel and the
 * outcome with its buttons share one space, and the controller chooses what is seen there. The
 * spin buttons begin hidden, so nothing can be spun until OnStarted finds the wheel unlocked.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class WheelOfLuckView() : WindowView<WheelOfLuckController>(Path)
{
    public const string Path = "Prefabs/UI/WheelOfLuck";

    private const float ButtonWidth = 360;

    protected override UiNode Build(WheelOfLuckController c)
    {
        c.SpinSound = new AudioSource
        {
            Clip = Resources.Require<AudioClip>("Sounds/Effects/wheel-spin"),
            Group = App.Current.Audio.Ui,
        };
        // The fixed height keeps the wheel in place while the panel, texts and buttons below it
        // come and go.
        var window = Window(
            "WheelOfLuck",
            "wheel",
            c.Close,
            Stack(new WheelDial().Ref(out c.Dial)).Padding(0, 14, 0, 0),
            Stack(Locked(c).Width(760), Column(Outcome(c), NextButtons(c)).Gap(8)).Height(160)
        );
        // The window makes this button itself, so it can only be stored once the window exists.
        // StartSpin hides it and GiveReward brings it back.
        c.ButtonClose = window.CloseButton!;
        window.Body.Gap(10);
        return window.Headed(Theme.Violet).Width(860).With(c.SpinSound);
    }

    private static UiNode Locked(WheelOfLuckController c) =>
        Well(
                Text().FontSize(26).Centered().Ref(out c.TextRequiredExp),
                Row(Icon("exp"), Bar(Theme.Lilac).Flex().Ref(out c.Progress), Caption().Ref(out c.TextProgress))
            )
            .Named("Progress")
            .Gap(8)
            .Padding(28, 16)
            .Ref(out c.Locked);

    /// <summary>
    /// The bump must bear the controller's HighlightState name, since GiveReward plays it by that
    /// name.
    /// </summary>
    private static UiNode Outcome(WheelOfLuckController c) =>
        Lines(
            Heading()
                .Centered()
                .Animated(out c.PrizeAnimator, Motion.Idle, Motion.Bump(WheelOfLuckController.HighlightState, 0.4f))
                .Ref(out c.TextPrize),
            Caption().Ink(Theme.Violet).Centered().Ref(out c.TextVipLeft)
        );

    /// <summary>
    /// All four buttons lie on the same spot, so the controller must show no more than one at a
    /// time. Close here ends the window after the ad spin, apart from the window's own close
    /// button.
    /// </summary>
    private static UiNode NextButtons(WheelOfLuckController c) =>
        Stack(
                Next(Button("WheelSpin", Tone.Go, c.StartSpin), out c.ButtonSpin),
                Next(Button("WheelVipSpin", Tone.Special, c.VipReSpin, "vip"), out c.ButtonVipSpin),
                Next(Button("WheelSpinAgain", Tone.Special, c.PlayReSpinAd, "ad"), out c.ButtonWatchAd),
                Next(Button("Close", Tone.Quiet, c.Close).Named("Done"), out c.ButtonDone)
            )
            .Height(Theme.ButtonHeight);

    /// <summary>
    /// Hides the button before storing it, so it appears only when the controller activates it.
    /// </summary>
    private static UiNode Next(UiNode button, out UiNode reference) =>
        button.MinWidth(ButtonWidth).Hidden().Ref(out reference);
}
