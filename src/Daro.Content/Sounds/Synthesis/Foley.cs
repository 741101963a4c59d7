using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Synthesis;

/// <summary>The small physical noises that effects, ambiences and drums are put together from.</summary>
internal static class Foley
{
    /// <summary>A rap on wood: low for a door, high for a peg.</summary>
    public static float[] Wood(float hertz, float decay = 0.03f) =>
        Struck(
                hertz,
                decay * 7,
                new(1, 1, decay),
                new(1.71f, 0.5f, decay * 0.7f),
                new(2.83f, 0.35f, decay * 0.45f),
                new(4.6f, 0.2f, decay * 0.25f),
                new(7.3f, 0.1f, decay * 0.15f)
            )
            .Faded(0.0006f, decay);

    /// <summary>A small piece of metal: a coin, a latch.</summary>
    public static float[] Clink(float hertz, float decay = 0.08f) =>
        Struck(hertz, decay * 6, new(1, 1, decay), new(1.73f, 0.45f, decay * 0.7f), new(2.41f, 0.22f, decay * 0.4f))
            .Faded(0.0008f, decay);

    /// <summary>Something soft and heavy landing; its pitch drops as it settles.</summary>
    public static float[] Thump(float hertz, float decay = 0.06f) =>
        Tone(decay * 6, time => hertz * (1 + MathF.Exp(-time / 0.018f)), 1, 0.2f).Decaying(decay).Faded(0.002f, decay);

    /// <summary>A drop or a bubble; its pitch rises as it bursts.</summary>
    public static float[] Bubble(float hertz, float decay = 0.02f) =>
        Tone(decay * 5, time => hertz * (1 + 0.22f * time / decay), 1).Decaying(decay).Faded(0.002f, decay);

    /// <summary>A burst of noise round a pitch: one grain of a crunch, a crackle, a shaker.</summary>
    public static float[] Grain(Random random, float hertz, float decay, float attack = 0.001f) =>
        Noise(attack + decay * 6, random)
            .BandPass(hertz, 1.3f)
            .LowPass(Math.Min(hertz * 2, Ceiling))
            .Decaying(decay)
            .Faded(attack, decay)
            .Normalised();

    /// <summary>Moving air, whose pitch passes through the given values.</summary>
    public static float[] Whoosh(Random random, float seconds, params float[] hertz) =>
        Noise(seconds, random).BandPass(Curve(seconds, hertz), 1.6f).LowPass(hertz.Max() * 2).Swelling().Normalised();

    /// <summary>A hinge that sticks and slips at a changing rate, and the wood that rings with it.</summary>
    public static float[] Creak(float seconds, params float[] slipsPerSecond) =>
        Tone(seconds, Curve(seconds, slipsPerSecond), [.. Enumerable.Repeat(1f, 18)])
            .BandPass(760, 3)
            .Swelling()
            .Normalised();

    /// <summary>A small electric motor.</summary>
    public static float[] Motor(float seconds, Func<float, float> hertzAt) =>
        Tone(seconds, hertzAt, 0.5f, 0.4f, 0.3f, 0.12f, 0.16f, 0.05f, 0.06f, 0.02f);
}
