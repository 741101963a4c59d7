/*
 * Builds the truck's horn and the screech of brakes from reed-like tones, motor hum, filtered
 * noise and thumps. All ties each asset path to its length, its level and the method that fills
 * the tape.
 */
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Foley;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Effects;

/// <summary>Vehicles.</summary>
internal static class StreetSounds
{
    public static SoundRecipe[] All =>
        [Once("Sounds/Truck/horn", 1.2f, Loudspeaker, Horn), Once("Sounds/Effects/car-brake", 1.8f, World, Brakes)];

    private static void Horn(Tape tape)
    {
        foreach (var (at, seconds) in ((float, float)[])[(0, 0.15f), (0.23f, 0.4f)])
        {
            // The two reeds, F4 and A4, sound a major third and sit slightly apart. A short blast
            // ends at 0.15 s and the long one runs from 0.23 to 0.63 s.
            tape.Add(Reed(349, seconds), at, pan: -0.2f);
            tape.Add(Reed(440, seconds), at, pan: 0.2f);
        }
        tape.AddRoom(0.3f, 0.8f);

        // A reed starts flat and is blown up to pitch.
        static float[] Reed(float hertz, float seconds) =>
            Tone(seconds, time => hertz * (1 - 0.08f * MathF.Exp(-time / 0.02f)), 1, 0.7f, 0.55f, 0.3f, 0.18f, 0.08f)
                .Faded(0.015f, 0.06f);
    }

    private static void Brakes(Tape tape)
    {
        const float Skid = 0.85f;
        // Tone and noise filter both follow this one curve, so the hiss stays on the squeal's
        // pitch as it drops.
        var squealAt = Curve(Skid, 1250, 1380, 1290, 1020);
        var squeal = Tone(Skid, time => squealAt(time) * (1 + 0.02f * Sine(37, time)), 1, 0.3f, 0.1f)
            .Shaped(time => 1 + 0.3f * Sine(23, time))
            .Plus(tape.Noise(Skid).BandPass(squealAt, 7), 4);

        tape.Add(Motor(1.1f, Curve(1.1f, 130, 95, 50)).Faded(0.1f, 0.5f), gain: 0.5f, pan: -0.3f);
        tape.Add(squeal.Faded(0.12f, 0.25f), 0.1f, 0.35f);
        tape.Add(Whoosh(tape.Random, 1.1f, 900, 400), gain: 0.5f);
        // The squeal starts at 0.1 s and lasts 0.85 s, so the car rocks to a halt just as it ends.
        tape.Add(Thump(85), 0.95f, 0.6f, 0.2f);
        tape.AddRoom(0.3f, 0.9f);
    }
}
