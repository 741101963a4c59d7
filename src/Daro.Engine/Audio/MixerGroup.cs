namespace Daro.Engine.Audio;

/// <summary>A channel of the mixer, with one level for all the sources routed into it.</summary>
public sealed class MixerGroup(string name)
{
    public const float Silent = -50;
    public const float Full = 0;

    internal string Name { get; } = name;

    /// <summary>In decibels, from <see cref="Silent"/> to <see cref="Full"/>.</summary>
    public float Level { get; set; } = Full;

    internal float Gain => Level > Silent ? MathF.Pow(10, Math.Min(Level, Full) / 20) : 0;
}
