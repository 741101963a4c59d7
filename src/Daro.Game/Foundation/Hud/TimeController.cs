/*
 * Copies TimeManager's state to the HUD in each late update: the speed and the 3x offer every
 * time, but the bar, sun, moon and text only when the shown minute changes.
 */
namespace Daro.Game.Foundation;

/// <summary>The HUD's clock: the time of day, the game speed and the offer of a faster one.</summary>
public sealed class TimeController : Component
{
    private const int Sunrise = 6 * 60;
    private const int Sunset = 20 * 60;

    internal readonly List<Image> SpeedIcons = [];
    internal Image TimeProgressBar = null!;
    internal Label TextClock = null!;
    internal Image Sun = null!;
    internal Image Moon = null!;
    internal UiNode Enable3xContainer = null!;

    /// <summary>
    /// No minute of the day is -1, so the first update fills in the clock face.
    /// </summary>
    private int shownMinute = -1;

    public void SetSpeed(int speedIndex)
    {
        // Icons light up cumulatively: index 1 shows the first two, a negative index none.
        for (var i = 0; i < SpeedIcons.Count; i++)
            SpeedIcons[i].Active = i <= speedIndex;
    }

    /// <param name="time">The game minute of the day.</param>
    public void SetTime(float time)
    {
        TimeProgressBar.FillAmount = time / DayPeriod.MinutesPerDay;
        // Sunset itself counts as night: minute 1199 shows the sun, 1200 the moon.
        Sun.Active = time is >= Sunrise and < Sunset;
        Moon.Active = !Sun.Active;
    }

    public void SetClockText(string clock) => TextClock.Text = clock;

    protected override void OnLateUpdate()
    {
        var clock = TimeManager.Instance;
        SetSpeed(clock.GameSpeedIndex);
        Enable3xContainer.Active = clock.Offers3xSpeed;
        if (shownMinute == clock.ShownMinute)
            return;
        shownMinute = clock.ShownMinute;
        SetTime(shownMinute);
        SetClockText(clock.ClockText);
    }
}
