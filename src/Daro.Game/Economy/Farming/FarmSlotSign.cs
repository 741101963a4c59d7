using Daro.Game.Foundation.Kit;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>What floats over a bed: its lock, the job to be done, or how far its crop has come.</summary>
internal sealed class FarmSlotSign : WorldCanvas
{
    private const float ButtonSize = 84;
    private const float Altitude = 0.9f;

    private readonly UiNode locked;
    private readonly Image icon;
    private readonly UiNode progress;
    private readonly GameCountdown timeLeft;
    private readonly Slider progressBar;
    private readonly UiNode adButton;
    private FarmSlotStatus shownStatus = FarmSlotStatus.Sow;

    public FarmSlotSign(FarmSlot slot)
        : base("Sign")
    {
        LocalPosition = Vector3.UnitY * Altitude;
        UnitsPerWorldUnit = 40;
        locked = RoundButton("lock", Tone.Quiet, slot.UnlockSlot, 68).Named("Locked");
        var action = RoundButton(IconOf(shownStatus), Tone.Paper, slot.Action, ButtonSize).Named("Action");
        icon = action.Icon!;
        Actions = action.Holding(slot.Tree ? Icon("tree", 40).At(Anchor.BottomRight, 10, -2) : null);
        progress = Pill(
                SeedIcon = Picture(56).Named("SeedIcon").At(Anchor.Top, 0, 52),
                Lines(
                    Caption().Named("TextDuration").FontSize(20).Centered().Ref(out var textDuration),
                    Bar().Range(0, 100).Height(12).Ref(out progressBar)
                ),
                RoundButton("play", Tone.Special, () => FarmManager.Instance.PlayAdReduceDuration(slot.Id), 40)
                    .At(Anchor.TopRight, 8, 36)
                    .Named("AdButton")
                    .Ref(out adButton)
            )
            .Named("Progress")
            .Gap(8)
            .Padding(18, 3, 18, 12);
        timeLeft = new(time => textDuration.Text = time);
        this.AsColumn().Gap(4).Across(Align.Center).Holding(locked.Hidden(), Actions.Hidden(), progress.Hidden());
    }

    public UiNode Actions { get; }

    public Image SeedIcon { get; }

    public void Show(FarmSlotStatus status, bool offersAction, bool isLocked)
    {
        locked.Active = isLocked;
        Actions.Active = offersAction && !isLocked;
        progress.Active = status == FarmSlotStatus.Water && !isLocked;
        SeedIcon.Active = !offersAction;
        if (status != shownStatus)
            (shownStatus, icon.Sprite) = (status, Sprite.Named(IconOf(status)));
    }

    public void ShowGrowth(float minutesLeft, int totalMinutes)
    {
        progressBar.Value = (totalMinutes - minutesLeft) / totalMinutes * 100;
        adButton.Active = minutesLeft > Growth.MinutesPerDay;
        timeLeft.Set(minutesLeft);
    }

    private static string IconOf(FarmSlotStatus status) => $"Icons/grey-icons/{status.ToString().ToLowerInvariant()}";
}
