using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>
/// What floats over a bed, clear of the HUD: its lock, the job to be done, or how far its crop has come.
/// </summary>
internal sealed class FarmSlotSign : WorldCanvas
{
    // Any larger, and the signs of neighbouring beds would cover each other.
    private const float ButtonSize = 80;
    private const float ProgressWidth = 124;

    // The time left reads at the view's usual distance; neighbouring beds lie far enough apart for it.
    private const float TimeLetters = 26;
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
        locked = RoundButton("lock", Tone.Wood, slot.UnlockSlot, 68).Named("Locked");
        var action = RoundButton(IconOf(shownStatus), Tone.Wood, slot.Action, ButtonSize).Named("Action");
        icon = action.Icon!;
        Actions = action.Holding(slot.Tree ? Icon("tree", 40).At(Anchor.BottomRight, 10, -2) : null);
        progress = Pill(
                SeedIcon = Picture(52).Named("SeedIcon").At(Anchor.Top, 0, 48),
                Lines(
                        Caption().Named("TextDuration").FontSize(TimeLetters).Centered().Ref(out var textDuration),
                        Bar().Range(0, 100).Height(10).Ref(out progressBar)
                    )
                    .Gap(0)
                    .Flex(),
                RoundButton("ad", Tone.Special, () => FarmManager.Instance.PlayAdReduceDuration(slot.Id), 40)
                    .AlignSelf(Align.Center)
                    .Named("AdButton")
                    .Ref(out adButton)
            )
            .Named("Progress")
            .Padding(12, 2, 12, 12)
            .MinWidth(ProgressWidth);
        timeLeft = new(time => textDuration.Text = time);
        this.AsColumn().Gap(0).Across(Align.Center).Holding(locked.Hidden(), Actions.Hidden(), progress.Hidden());
        Add(new KeepApart());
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
        adButton.Active = minutesLeft > DayPeriod.MinutesPerDay;
        timeLeft.Set(minutesLeft);
    }

    private static string IconOf(FarmSlotStatus status) => $"Icons/grey-icons/{status.ToString().ToLowerInvariant()}";
}
