namespace Daro.Content.Sounds.Music;

/// <summary>How far a musician strays: in time (seconds), in tuning (semitones) and in strength (a share).</summary>
internal sealed record Technique(float Timing, float Tuning, float Strength)
{
    public static readonly Technique Fumbling = new(0.075f, 0.22f, 0.45f);
    public static readonly Technique Careful = new(0.02f, 0.04f, 0.22f);
    public static readonly Technique Fluent = new(0.005f, 0, 0.12f);
}
