namespace Daro.Game.Foundation;

/// <summary>The light at a minute of the day, as a share of noon's.</summary>
public readonly record struct Daylight(float Sun, Color Ambient, bool IsNight)
{
    private const float DawnStart = 6 * 60;
    private const float DuskStart = 19 * 60;
    private const float RampMinutes = 180;
    private const float NightSun = 0.25f;
    private const float NightAmbient = 0.3f;
    private const float NightBlue = 1 / 1.9f;

    public static Daylight Noon => new(1, Color.White, IsNight: false);

    // The night lasts until the dawn at six. Its last hour changes nothing as the clock runs through it, but a game
    // that starts or jumps into it must still be shown the night rather than whatever light stood before.
    public static Daylight At(float minuteOfDay) =>
        minuteOfDay switch
        {
            < DawnStart or >= DuskStart + RampMinutes => Partly(0, NightBlue, isNight: true),
            < DawnStart + RampMinutes => Dawn((minuteOfDay - DawnStart) / RampMinutes),
            < DuskStart => Noon,
            _ => Dusk((minuteOfDay - DuskStart) / RampMinutes),
        };

    private static Daylight Dawn(float progress) => Partly(progress, NightBlue * (1 + progress), isNight: false);

    private static Daylight Dusk(float progress) => Partly(1 - progress, 1 - progress * NightBlue, isNight: true);

    private static Daylight Partly(float day, float blue, bool isNight)
    {
        var warmth = float.Lerp(NightAmbient, 1, day);
        return new Daylight(float.Lerp(NightSun, 1, day), new Color(warmth, warmth, blue), isNight);
    }
}
