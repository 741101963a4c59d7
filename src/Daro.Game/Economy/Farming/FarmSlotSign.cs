using Daro.Game.Foundation.Kit;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>What floats over a bed: its lock, the job to be done, or how far its crop has come.</summary>
internal sealed class FarmSlotSign : WorldCanvas
{
    private const float ButtonSize = 84;
    private const float Altitude = 1.2f;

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
        UnitsPerWorldUnit = 56;
        locked = RoundButton("lock", Tone.Quiet, slot.UnlockSlot, 68).Named("Locked");
        var action = RoundButton(IconOf(shownStatus), Tone.Paper, slot.Action, ButtonSize).Named("Action");
        icon = action.Icon!;
        Actions = action;
        progress = Pill(
                SeedIcon = Picture(40).Named("SeedIcon"),
                Lines(
                    Caption().Named("TextDuration").FontSize(20).Centered().Ref(out var textDuration),
                    Bar().Range(0, 100).Height(12).Ref(out progressBar)
                ),
                RoundButton("speed", Tone.Chosen, () => FarmManager.Instance.PlayAdReduceDuration(slot.Id), 40)
                    .Named("AdButton")
                    .Ref(out adButton)
            )
            .Named("Progress")
            .Gap(8)
            .Padding(14, 4, 10, 10);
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
