using NWaves.Filters.Base;
using NWaves.Filters.BiQuad;

namespace Daro.Content.Sounds.Synthesis;

/// <summary>One partial of a struck or plucked body.</summary>
/// <param name="Ratio">Its frequency, as a multiple of the fundamental.</param>
/// <param name="Gain">Its amplitude when struck.</param>
/// <param name="Decay">The seconds in which it falls to about a third.</param>
internal readonly record struct Mode(float Ratio, float Gain, float Decay);

/// <summary>
/// Mono sounds, and the operations that shape them. Times are in seconds and frequencies in hertz; every operation
/// changes the wave in place and returns it, so that a sound reads as one chain.
/// </summary>
internal static class Wave
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>Nothing is made above this, where it would only hiss or alias.</summary>
    public const float Ceiling = 12_000;

    private const float Inaudible = 1e-5f;
    private const double GentleSlope = 0.707;

    public static float[] Silence(float seconds) => new float[AudioClip.FramesIn(seconds)];

    /// <summary>A struck body: a sum of sines that each die away at their own pace.</summary>
    public static float[] Struck(float hertz, float seconds, params ReadOnlySpan<Mode> modes)
    {
        var wave = Silence(seconds);
        foreach (var mode in modes)
        {
            if (hertz * mode.Ratio > Ceiling)
                continue;

            // A damped resonator costs two multiplications a sample, far less than a sine and an exponential.
            double step = Math.Tau * hertz * mode.Ratio / Rate;
            double damping = Math.Exp(-1.0 / (mode.Decay * Rate));
            double a = 2 * damping * Math.Cos(step);
            double b = damping * damping;
            double previous = 0;
            double current = mode.Gain * Math.Sin(step);
            int end = (int)Math.Min(wave.Length, mode.Decay * Rate * -Math.Log(Inaudible));
            for (int i = 1; i < end; i++)
            {
                wave[i] += (float)current;
                (previous, current) = (current, a * current - b * previous);
            }
        }
        return wave;
    }

    /// <summary>A sustained tone whose pitch follows a curve over time, with the given gain for each harmonic.</summary>
    public static float[] Tone(float seconds, Func<float, float> hertzAt, params ReadOnlySpan<float> harmonics)
    {
        var wave = Silence(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Length; i++)
        {
            float hertz = hertzAt((float)i / Rate);
            phase += Math.Tau * hertz / Rate;
            var (sine, cosine) = Math.SinCos(phase);
            double below = 0;
            for (int h = 0; h < harmonics.Length && hertz * (h + 1) < Ceiling; h++)
            {
                wave[i] += (float)sine * harmonics[h];
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
        }
        return wave;
    }

    public static float[] Noise(float seconds, Random random)
    {
        var wave = Silence(seconds);
        for (int i = 0; i < wave.Length; i++)
            wave[i] = random.Between(-1, 1);
        return wave;
    }

    /// <summary>Straight lines through evenly spaced values, from time zero to <paramref name="seconds"/>.</summary>
    public static Func<float, float> Curve(float seconds, params float[] values) =>
        time =>
        {
            float position = Math.Clamp(time / seconds, 0, 1) * (values.Length - 1);
            int index = Math.Min((int)position, values.Length - 2);
            return float.Lerp(values[index], values[index + 1], position - index);
        };

    public static float Sine(float hertz, float time) => MathF.Sin(MathF.Tau * hertz * time);

    public static float Duration(this float[] wave) => (float)wave.Length / Rate;

    public static float[] Shaped(this float[] wave, Func<float, float> gainAt)
    {
        for (int i = 0; i < wave.Length; i++)
            wave[i] *= gainAt((float)i / Rate);
        return wave;
    }

    public static float[] Decaying(this float[] wave, float decay) => wave.Shaped(time => MathF.Exp(-time / decay));

    /// <summary>Eases both ends to zero, so that neither clicks.</summary>
    public static float[] Faded(this float[] wave, float attack, float release)
    {
        int rise = Math.Min(AudioClip.FramesIn(attack), wave.Length);
        int fall = Math.Min(AudioClip.FramesIn(release), wave.Length);
        for (int i = 0; i < rise; i++)
            wave[i] *= Ease.InOut((float)i / rise);
        for (int i = 0; i < fall; i++)
            wave[^(i + 1)] *= Ease.InOut((float)i / fall);
        return wave;
    }

    /// <summary>Rises from nothing to full in the middle and falls away again.</summary>
    public static float[] Swelling(this float[] wave) => wave.Faded(wave.Duration() / 2, wave.Duration() / 2);

    public static float[] Plus(this float[] wave, float[] other, float gain = 1, float at = 0)
    {
        int start = AudioClip.FramesIn(at);
        for (int i = 0; i < other.Length && start + i < wave.Length; i++)
            wave[start + i] += other[i] * gain;
        return wave;
    }

    public static float[] LowPass(this float[] wave, float hertz) =>
        wave.Through(new LowPassFilter(hertz / Rate, GentleSlope));

    public static float[] HighPass(this float[] wave, float hertz) =>
        wave.Through(new HighPassFilter(hertz / Rate, GentleSlope));

    public static float[] BandPass(this float[] wave, float hertz, float sharpness = 1) =>
        wave.Through(new BandPassFilter(hertz / Rate, sharpness));

    /// <summary>A band-pass whose centre follows a curve over time.</summary>
    public static float[] BandPass(this float[] wave, Func<float, float> hertzAt, float sharpness)
    {
        const int SamplesBetweenMoves = 16;
        var filter = new BandPassFilter(hertzAt(0) / Rate, sharpness);
        for (int i = 0; i < wave.Length; i++)
        {
            if (i % SamplesBetweenMoves == 0)
                filter.Change(hertzAt((float)i / Rate) / Rate, sharpness);
            wave[i] = filter.Process(wave[i]);
        }
        return wave;
    }

    /// <summary>Scales the wave so that its highest peak is one.</summary>
    public static float[] Normalised(this float[] wave)
    {
        float gain = 1 / wave.Max(MathF.Abs);
        return wave.Shaped(_ => gain);
    }

    private static float[] Through(this float[] wave, IOnlineFilter filter)
    {
        for (int i = 0; i < wave.Length; i++)
            wave[i] = filter.Process(wave[i]);
        return wave;
    }
}
