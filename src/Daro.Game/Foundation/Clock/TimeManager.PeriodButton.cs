namespace Daro.Game.Foundation;

// The HUD's period button sends the character to bed at night, and to work early in the morning.
public sealed partial class TimeManager
{
    private InGameStatus periodButton;
    private bool sentToBed;

    /// <summary>From 0 to 1: full at night until it is pressed, and shrinking with what is left of the morning.</summary>
    public float PeriodButtonFill =>
        periodButton switch
        {
            InGameStatus.Sleep => sentToBed ? 0 : 1,
            InGameStatus.Morning => 1 - CurrentPeriodTime / MaxPeriodTime,
            _ => 0,
        };

    /// <summary>The period whose picture the button wears: Sleep, Work (from the morning on) or Free.</summary>
    public InGameStatus ActionIcon => InGameStatus == InGameStatus.Morning ? InGameStatus.Work : InGameStatus;

    public void PressPeriodButton()
    {
        if (periodButton == InGameStatus.Sleep)
            StartSleep();
        else if (periodButton == InGameStatus.Morning)
            StartPeriod(InGameStatus.Work, FromTheBeginning);
    }

    public void StartSleep()
    {
        CharacterManager.Instance.GotoSleep();
        sentToBed = true;
    }

    private void SetNeedPeriodStart(InGameStatus status)
    {
        if (status is not (InGameStatus.Sleep or InGameStatus.Morning))
            return;
        periodButton = status;
        sentToBed = false;
    }
}
