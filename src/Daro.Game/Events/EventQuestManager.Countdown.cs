/*
 * Moves the countdown to the next outing along with game time, mirrors it in the HUD's bar and
 * asks for the timeout window once it is full. Progress lives in EventSave and is stored at
 * intervals, not on every update.
 */
namespace Daro.Game.Events;

public sealed partial class EventQuestManager
{
    private const float MinutesBetweenCountdownSaves = 60;

    private float saveTimer;

    /// <summary>The countdown to the next outing, if one is planned.</summary>
    public EventSave? EventSave { get; private set; }

    private static void SetEventButton(EventSave countdown)
    {
        Hud.EventButton.MaxValue = countdown.TotalDuration;
        Hud.EventButton.SetBar(countdown.Duration);
        Hud.EventButton.Node.Active = true;
    }

    private void AdvanceCountdown()
    {
        if (EventSave is not { } countdown || !Hud.EventButton.Node.IsShown || TimeManager.Instance.Paused)
            return;

        var minutes = TimeManager.Instance.CalculatedElapsedTime;
        // Capped at the total: 95 of 100 plus 10 minutes gives 100.
        countdown.Duration = MathF.Min(countdown.Duration + minutes, countdown.TotalDuration);
        Hud.EventButton.SetBar(countdown.Duration);
        if (countdown.Duration >= countdown.TotalDuration && !eventTimeout.Exists())
            ScreenTurns.Instance.WhenFree(countdown, ShowEventTimeout);

        // Minutes add up across updates, and a save needs more than 60 of them.
        saveTimer += minutes;
        if (saveTimer > MinutesBetweenCountdownSaves)
        {
            Store.SaveEvent(EventSave);
            saveTimer = 0;
        }
    }
}
