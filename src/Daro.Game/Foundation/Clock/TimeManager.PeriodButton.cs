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

    /// <summary>
    /// The period whose picture the button wears: Sleep, Work or Free. The morning keeps the night's picture, except
    /// when the night has run its course, and the alarm has the work one shown.
    /// </summary>
    public InGameStatus ActionIcon { get; private set; } = InGameStatus.Free;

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

    private void SetActionIcon(InGameStatus status) =>
        ActionIcon = status switch
        {
            InGameStatus.Sleep or InGameStatus.Morning => InGameStatus.Sleep,
            InGameStatus.Work => InGameStatus.Work,
            _ => InGameStatus.Free,
        };

    private void SetNeedPeriodStart(InGameStatus status)
    {
        if (status is not (InGameStatus.Sleep or InGameStatus.Morning))
            return;
        periodButton = status;
        sentToBed = false;
    }
}
