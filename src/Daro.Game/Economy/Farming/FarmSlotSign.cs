using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>
/// What floats over a bed, clear of the HUD: its lock, the job to be done, or how far its crop has come. Where it would
/// stand among the HUD's own round buttons it fades, so that it never passes for one of them.
/// </summary>
internal sealed class FarmSlotSign : WorldCanvas
{
    // Any larger, and the signs of neighbouring beds would cover each other.
    private const float ButtonSize = 80;
    private const float ProgressWidth = 124;
    private const float ArrowSize = 32;

    // The time left reads at the view's usual distance; neighbouring beds lie far enough apart for it.
    private const float TimeLetters = 24;
    private const float Altitude = 0.9f;

    private readonly UiNode locked;
    private readonly TextButton action;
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
        action = RoundButton(IconOf(shownStatus), Tone.Wood, slot.Action, ButtonSize).Named("Action");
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
                // A badge on the plate's corner, so that the plate is no wider than its bed.
                RoundButton("ad", Tone.Special, () => FarmManager.Instance.PlayAdReduceDuration(slot.Id), 40)
                    .CenteredAt(Anchor.TopRight, 2, 2)
                    .Named("AdButton")
                    .Ref(out adButton)
            )
            .Named("Progress")
            .Padding(12, 2, 12, 12)
            .MinWidth(ProgressWidth);
        timeLeft = new(time => textDuration.Text = time);
        Arrow = Icon("down", ArrowSize).Tinted(Theme.Paper).Named("Arrow").Hidden();
        this.AsColumn()
            .Gap(0)
            .Across(Align.Center)
            .Holding(locked.Hidden(), Actions.Hidden(), progress.Hidden(), Arrow);
        Add(new KeepApart(looksLikeAHudButton: true));
    }

    public UiNode Actions { get; }

    /// <summary>Points at a bed that is the player's to use.</summary>
    public UiNode Arrow { get; }

    public Image SeedIcon { get; }

    /// <summary>Whether the action button is shown and has something to do.</summary>
    public bool OffersAction => Actions.Active && action.Interactable;

    /// <param name="enabled">
    /// Whether there is something to do. A growing crop shows how far it has come instead, until it is thirsty.
    /// </param>
    public void Show(FarmSlotStatus status, bool enabled, bool isLocked)
    {
        locked.Active = isLocked;
        Arrow.Active = !isLocked;
        Actions.Active = !isLocked && (enabled || status != FarmSlotStatus.Water);
        action.Interactable = enabled;
        progress.Active = status == FarmSlotStatus.Water && !isLocked;
        SeedIcon.Active = !enabled;
        if (status != shownStatus)
            (shownStatus, icon.Sprite) = (status, Sprite.Named(IconOf(status)));
    }

    /// <summary>Hides the action while the character is at work on the bed, or shows it again.</summary>
    public void ShowAction(bool visible)
    {
        Actions.Active = visible && !locked.Active;
        if (visible || progress.Active)
            SeedIcon.Active = !Actions.Active;
    }

    public void ShowGrowth(float minutesLeft, int totalMinutes)
    {
        progressBar.Value = (totalMinutes - minutesLeft) / totalMinutes * 100;
        adButton.Active = minutesLeft > DayPeriod.MinutesPerDay;
        timeLeft.Set(minutesLeft);
    }

    private static string IconOf(FarmSlotStatus status) => $"Icons/grey-icons/{status.ToString().ToLowerInvariant()}";
}
