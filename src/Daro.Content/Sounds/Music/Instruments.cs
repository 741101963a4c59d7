using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Music;

/// <summary>Makes one note, held for some seconds; it may ring on after that.</summary>
internal delegate float[] Instrument(float hertz, float held);

/// <summary>The band. All of them are about equally loud, so that a score's gains mean what they say.</summary>
internal static class Instruments
{
    private const float MiddleC = 261.63f;

    /// <summary>Nylon strings, plucked with a fingertip a fifth of the way along.</summary>
    public static float[] Guitar(float hertz, float held)
    {
        float decay = 0.9f * Register(hertz);
        var modes = Harmonics(
            14,
            n => new(n, 0.9f * MathF.Sin(n * 0.66f) / MathF.Pow(n, 1.35f), decay / (0.6f + 0.4f * n))
        );
        return Struck(hertz, held + 0.25f, modes).Plus(Foley.Wood(190, 0.014f), 0.07f).Faded(0.003f, 0.25f);
    }

    /// <summary>A short, round pluck, like a string that the hand stops at once.</summary>
    public static float[] Pizzicato(float hertz, float held)
    {
        var modes = Harmonics(8, n => new(n, 0.8f / MathF.Pow(n, 1.4f), 0.26f / (0.5f + 0.5f * n)));
        return Struck(hertz, Math.Min(held + 0.3f, 0.9f), modes).Faded(0.004f, 0.2f);
    }

    public static float[] UprightBass(float hertz, float held)
    {
        var modes = Harmonics(7, n => new(n, 0.7f / MathF.Pow(n, 1.25f), 1.1f / n));
        return Struck(hertz, held + 0.06f, modes).Faded(0.007f, 0.1f);
    }

    /// <summary>A felted upright: stiff strings, slightly stretched partials, a second string that sings on.</summary>
    public static float[] Piano(float hertz, float held)
    {
        float decay = Register(hertz);
        float seconds = held + 0.3f;
        return Strings(hertz, 0.45f * decay)
            .Plus(Strings(hertz * 1.0009f, 1.9f * decay), 0.7f)
            .Plus(Foley.Wood(140, 0.012f), 0.04f)
            .Faded(0.003f, 0.3f);

        float[] Strings(float pitch, float ring) =>
            Struck(
                pitch,
                seconds,
                Harmonics(12, n => new(n * MathF.Sqrt(1 + 0.0003f * n * n), Felt(n), ring / (0.7f + 0.3f * n)))
            );

        float Felt(int n) => 0.45f / n * MathF.Exp(-n * hertz / 2800);
    }

    /// <summary>An electric piano: a mellow tone that starts with a little bark and sways gently.</summary>
    public static float[] SoftKeys(float hertz, float held)
    {
        float decay = 1.4f * Register(hertz);
        return Struck(
                hertz,
                held + 0.25f,
                new(1, 0.55f, decay),
                new(2, 0.2f, decay * 0.45f),
                new(3, 0.09f, decay * 0.2f),
                new(4, 0.04f, decay * 0.12f),
                new(7.02f, 0.025f, 0.06f)
            )
            .Shaped(time => 1 + 0.1f * Sine(4.2f, time))
            .Faded(0.004f, 0.25f);
    }

    public static float[] Marimba(float hertz, float held)
    {
        float decay = 0.42f * Register(hertz);
        return Struck(
                hertz,
                decay * 5,
                new(1, 0.95f, decay),
                new(3.99f, 0.24f, decay / 5),
                new(9.9f, 0.05f, decay / 16)
            )
            .Faded(0.002f, decay);
    }

    public static float[] Vibraphone(float hertz, float held) =>
        Struck(hertz, held + 0.5f, new(1, 0.62f, 1.3f), new(4, 0.11f, 0.3f), new(10, 0.015f, 0.06f))
            .Shaped(time => 1 + 0.16f * Sine(5, time))
            .Faded(0.003f, 0.5f);

    public static float[] Kalimba(float hertz, float held) =>
        Struck(hertz, 1.6f, new(1, 0.8f, 0.4f), new(2, 0.09f, 0.2f), new(3, 0.03f, 0.1f), new(5.9f, 0.13f, 0.035f))
            .Faded(0.002f, 0.5f);

    /// <summary>Small tuned bells, as in a music box.</summary>
    public static float[] Bells(float hertz, float held) =>
        Struck(hertz, 2, new(1, 0.62f, 0.5f), new(2, 0.14f, 0.28f), new(3.01f, 0.05f, 0.15f), new(5.4f, 0.04f, 0.05f))
            .Faded(0.0015f, 0.6f);

    /// <summary>A breath of harmony behind the band: two reeds, tuned a hair apart.</summary>
    public static float[] Pad(float hertz, float held)
    {
        const float Sustain = 30;
        float seconds = held + 0.5f;
        return Reed(hertz * 0.998f).Plus(Reed(hertz * 1.002f), 0.6f).Faded(0.5f, 0.8f);

        float[] Reed(float pitch) =>
            Struck(pitch, seconds, new(1, 0.3f, Sustain), new(2, 0.11f, Sustain), new(3, 0.04f, Sustain));
    }

    /// <summary>Low notes ring longer than high ones.</summary>
    private static float Register(float hertz) => MathF.Sqrt(MiddleC / hertz);

    private static Mode[] Harmonics(int count, Func<int, Mode> harmonic) =>
        [.. Enumerable.Range(1, count).Select(harmonic)];
}
