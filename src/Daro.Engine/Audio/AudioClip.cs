namespace Daro.Engine.Audio;

/// <summary>
/// A stereo sound. Its length is known from the start; its samples are made in the background when it is first heard,
/// and kept, unless it is so long that it is better made again when it next comes round.
/// One clip can be shared by every game in the process.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44_100;
    public const int Channels = 2;

    private const float LongestKeptSeconds = 60;

    private readonly Func<float[]> render;
    private readonly WeakReference<Task<short[]>?> latest = new(null);
    private Task<short[]>? kept;

    /// <param name="render">Makes the interleaved samples, from -1 to 1. It runs off the frame.</param>
    public AudioClip(string name, float length, Func<float[]> render) =>
        (Name, Length, this.render) = (name, length, render);

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>A piece of music, which the background music gives way to when another group plays it.</summary>
    public bool IsTune { get; init; }

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * SampleRate);

    /// <summary>Starts making the samples, unless that has been done.</summary>
    public Task<short[]> Prepare()
    {
        lock (latest)
        {
            if ((kept ?? (latest.TryGetTarget(out var inUse) ? inUse : null)) is { } made)
                return made;
            var making = Background.Run(() => Array.ConvertAll(render(), ToSixteenBits));
            latest.SetTarget(making);
            kept = Length <= LongestKeptSeconds ? making : null;
            return making;
        }
    }

    private static short ToSixteenBits(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);
}
