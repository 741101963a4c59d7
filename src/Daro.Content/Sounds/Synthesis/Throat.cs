using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Synthesis;

/// <summary>Calls and syllables: a buzzing source, some breath, and a mouth with two moving resonances.</summary>
internal static class Throat
{
    private const float Tremble = 0.012f;

    private static readonly float[] Buzz = [.. Enumerable.Range(1, 24).Select(harmonic => 1f / harmonic)];

    /// <summary>Each list of frequencies is a curve over the length of the call.</summary>
    public static float[] Call(Random random, float seconds, float[] pitch, float[] jaw, float[] tongue, float breath)
    {
        var pitchAt = Curve(seconds, pitch);
        var source = Tone(seconds, time => pitchAt(time) * (1 + Tremble * (Sine(7, time) + Sine(31, time) / 2)), Buzz)
            .Plus(Noise(seconds, random), breath);

        return Silence(seconds)
            .Plus(Resonance(jaw, 4))
            .Plus(Resonance(tongue, 6), 0.9f)
            .Plus(source, 0.1f)
            .LowPass(4200)
            .Normalised();

        float[] Resonance(float[] hertz, float sharpness) =>
            source.ToArray().BandPass(Curve(seconds, hertz), sharpness);
    }
}
