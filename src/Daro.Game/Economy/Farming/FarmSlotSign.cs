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

    // How high the sign's foot, the tip of its arrow, stands over the bed. A growing crop's plate, which is almost as
    // wide as its bed looks from the view, lies over the middle of the soil instead, its arrow tucked under its rim,
    // so that it reaches over no neighbouring bed and the signs of neighbours stay clear of each other.
    private const float Altitude = 0.9f;
    private const float PlateAltitude = -1;

    // Of the sign's height: how far the HUD may push it off where it rests before it fades. A plate soon leaves its bed.
    private const float Leeway = 1;
    private const float PlateLeeway = 0.2f;

    private readonly UiNode locked;
    private readonly TextButton action;
    private readonly Image icon;
    private readonly UiNode progress;
    private readonly GameCountdown timeLeft;
    private readonly Slider progressBar;
    private readonly UiNode adButton;
    private readonly KeepApart keepApart;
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
                // A badge over the end of the bar, so that the plate is no wider than its bed and the badge keeps off
                // the beds beyond its ends, whose near corners come down to the height of the plate's top.
                RoundButton("ad", Tone.Special, () => FarmManager.Instance.PlayAdReduceDuration(slot.Id), 40)
                    .CenteredAt(Anchor.BottomRight, -16, -2)
                    .Named("AdButton")
                    .Ref(out adButton)
            )
            .Named("Progress")
            .Padding(8, 2, 8, 12)
            .MinWidth(ProgressWidth)
            // It lies over the soil, which still takes clicks and drags through it.
            .Set(plate => plate.BlocksPointer = false);
        timeLeft = new(time => textDuration.Text = time);
        Arrow = Icon("down", ArrowSize).Tinted(Theme.Paper).Named("Arrow").Hidden();
        this.AsColumn()
            .Gap(0)
            .Across(Align.Center)
            .Holding(
                locked.Hidden(),
                Actions.Hidden(),
                Column(progress.Hidden(), Arrow).Gap(-ArrowSize / 2).Across(Align.Center)
            );
        keepApart = Add(new KeepApart(looksLikeAHudButton: true));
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
        keepApart.RestAt(Vector3.UnitY * (progress.Active ? PlateAltitude : Altitude));
        keepApart.Leeway = progress.Active ? PlateLeeway : Leeway;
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
