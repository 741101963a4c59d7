namespace Daro.Game.Economy;

/// <summary>Game time that is left, for a label that is told every frame but should only be rewritten when it changes.</summary>
internal sealed class GameCountdown(Action<string> show)
{
    private int shownSeconds = -1;

    public void Set(float minutesLeft)
    {
        // Seconds are only spelled out in the last hour.
        var seconds = minutesLeft < 60 ? (int)(minutesLeft * 60) : (int)minutesLeft * 60;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        show(Helpers.FormatTimeSpan(TimeSpan.FromSeconds(seconds)));
    }
}
