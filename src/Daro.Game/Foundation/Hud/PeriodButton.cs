using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>Shows the period of the day, and beckons while a press would send the character to bed or to work.</summary>
internal sealed class PeriodButton : Component
{
    public Image Icon = null!;
    public Image Progress = null!;
    public Label Caption = null!;
    public Animator Animator = null!;

    private (InGameStatus Icon, InGameStatus Period, bool Beckons, LocalizationValues Texts)? shown;

    protected override void OnLateUpdate()
    {
        var clock = TimeManager.Instance;
        Progress.FillAmount = clock.PeriodButtonFill;
        var state = (
            Icon: clock.ActionIcon,
            Period: clock.InGameStatus,
            Beckons: clock.PeriodButtonFill > 0 && SendsSomewhere(clock),
            Texts.Values
        );
        if (shown == state)
            return;
        shown = state;
        Icon.Sprite = Sprite.Named(
            state.Icon switch
            {
                InGameStatus.Sleep => $"{MenuRow.Sheet}/sleep",
                InGameStatus.Work => "hourglass",
                _ => "beach",
            }
        );
        Caption.Text = Texts.Get(
            state.Period switch
            {
                InGameStatus.Sleep => state.Beckons ? "HudGoToBed" : "HudNight",
                InGameStatus.Morning or InGameStatus.Work => state.Beckons ? "HudSkipMorning" : "HudAtWork",
                _ => "HudFreeTime",
            }
        );
        Animator.Play(state.Beckons ? HudClips.ReadyState : Motion.IdleState);
    }

    // The bar stays full all night until the button is pressed, but a press sends one who lies in bed nowhere.
    private static bool SendsSomewhere(TimeManager clock) =>
        clock.InGameStatus != InGameStatus.Sleep || CharacterManager.Instance.WouldGoToBed;
}
