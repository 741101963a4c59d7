namespace Daro.Engine.Maths;

/// <summary>Curves from 0 to 1 that shape a motion.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float Out(float t) => 1 - (1 - t) * (1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static float OutBack(float t) => 1 + (t - 1) * (t - 1) * (2.70158f * (t - 1) + 1.70158f);
}
