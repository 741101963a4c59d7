namespace Daro.Content.Sounds.Synthesis;

/// <summary>How loud interleaved stereo samples seem: the level of their loudest fifth of a second.</summary>
public static class Loudness
{
    private const float Window = 0.2f;
    private const float HighestPeak = 0.89f;

    // The ear makes little of what lies below about 150 Hz.
    private const float BassCut = 0.021f;

    /// <summary>In decibels below full scale.</summary>
    public static float Of(ReadOnlySpan<float> samples)
    {
        var recent = new float[AudioClip.FramesIn(Window) * AudioClip.Channels];
        Span<float> bass = stackalloc float[AudioClip.Channels];
        double energy = 0;
        double highest = 0;
        int oldest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            ref float low = ref bass[i % AudioClip.Channels];
            low += (samples[i] - low) * BassCut;
            float power = (samples[i] - low) * (samples[i] - low);
            energy += power - recent[oldest];
            recent[oldest] = power;
            if (++oldest == recent.Length)
                oldest = 0;
            if (energy > highest)
                highest = energy;
        }
        return 10 * (float)Math.Log10(highest / recent.Length);
    }

    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = Math.Max(peak, Math.Abs(sample));
        return peak;
    }

    /// <summary>Brings the samples to a loudness, or as near to it as they can go without clipping.</summary>
    internal static void Set(Span<float> samples, float decibels)
    {
        float gain = Math.Min(MathF.Pow(10, (decibels - Of(samples)) / 20), HighestPeak / Peak(samples));
        foreach (ref float sample in samples)
            sample *= gain;
    }
}
