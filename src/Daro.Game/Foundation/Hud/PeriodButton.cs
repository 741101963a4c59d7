using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>Shows the period of the day, and beckons while it can send the character to bed or to work.</summary>
internal sealed class PeriodButton : Component
{
    public Image Icon = null!;
    public Image Progress = null!;
    public Label Caption = null!;
    public Animator Animator = null!;

    private (InGameStatus Period, bool Beckons, LocalizationValues Texts)? shown;

    protected override void OnLateUpdate()
    {
        var clock = TimeManager.Instance;
        Progress.FillAmount = clock.PeriodButtonFill;
        var state = (Period: clock.ActionIcon, Beckons: clock.PeriodButtonFill > 0, Texts.Values);
        if (shown == state)
            return;
        shown = state;
        var (icon, caption) = state.Period switch
        {
            InGameStatus.Sleep => ($"{MenuRow.Sheet}/sleep", state.Beckons ? "HudGoToBed" : "HudNight"),
            InGameStatus.Work => ("hourglass", state.Beckons ? "HudSkipMorning" : "HudAtWork"),
            _ => ("beach", "HudFreeTime"),
        };
        Icon.Sprite = Sprite.Named(icon);
        Caption.Text = Texts.Get(caption);
        Animator.Play(state.Beckons ? HudClips.ReadyState : Motion.IdleState);
    }
}
