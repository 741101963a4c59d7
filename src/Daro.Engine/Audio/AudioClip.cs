namespace Daro.Engine.Audio;

/// <summary>
/// A stereo sound. Its length is known from the start; its samples are made in the background when it is first heard,
/// and kept. One clip can be shared by every game in the process.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private readonly Lazy<Task<short[]>> making;
    private volatile short[]? samples;

    /// <param name="render">Makes the interleaved samples, from -1 to 1. It runs once, off the frame.</param>
    public AudioClip(string name, float length, Func<float[]> render)
    {
        Name = name;
        Length = length;
        making = new(() => Background.Run(() => samples = Array.ConvertAll(render(), ToSixteenBits)));
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A piece of music, which the background music gives way to when another group plays it.</summary>
    public bool IsTune { get; init; }

    /// <summary>Null until they have been made.</summary>
    internal short[]? Samples => samples;

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<short[]> Prepare() => making.Value;

    private static short ToSixteenBits(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
