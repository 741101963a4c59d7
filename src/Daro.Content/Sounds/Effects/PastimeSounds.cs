/*
 * Builds the sounds of the games and pastimes, from a tap on a chest to a ball in the net. All
 * ties asset paths to lengths, levels and the methods that fill the tape; the two reel loops share
 * one method and differ only in click count and pitch. One-shot sounds are laid out in fixed
 * seconds, whereas the reel divides up the tape's own length so that its loop closes evenly. The
 * catch builds on the splash by calling it on the same tape first.
 */
using Daro.Content.Sounds.Music;
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.Music.Instruments;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Foley;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Effects;

/// <summary>Chests, the wheel, the metal detector, fishing and basketball.</summary>
internal static class PastimeSounds
{
    /// <summary>
    /// Sets the tape's length, the spacing of the pegs and the moment of the chime together, so a
    /// change here keeps all three in step.
    /// </summary>
    private const float SpinSeconds = 6;

    public static SoundRecipe[] All =>
        [
            Once("Sounds/Effects/chest-tap", 0.5f, World, ChestTap),
            Once("Sounds/Effects/chest-open", 2.8f, Cue, ChestOpen),
            Once("Sounds/Effects/wheel-spin", SpinSeconds + 1.5f, World, WheelSpin),
            Loop("Sounds/Effects/detector", 1.2f, Subtle, Detector),
            Once("Sounds/Effects/splash", 1, World, Splash),
            Loop("Sounds/Effects/reel-in", 1.6f, Subtle, tape => Reel(tape, clicks: 28, hertz: 1400)),
            Loop("Sounds/Effects/reel-out", 1.6f, Subtle, tape => Reel(tape, clicks: 12, hertz: 720)),
            Once("Sounds/Effects/fish-success", 1.9f, Cue, Catch),
            Once("Sounds/Effects/fish-fail", 1.7f, World, Escape),
            Once("Sounds/Effects/ball-bounce", 0.5f, World, Bounce),
            Once("Sounds/Effects/ball-swish", 0.7f, World, Swish),
        ];

    private static void ChestTap(Tape tape)
    {
        tape.Add(Wood(185, 0.045f));
        tape.Add(Wood(260, 0.02f), 0.09f, 0.4f);
        tape.Scatter(4, () => Clink(tape.Random.Between(1900, 3100), 0.03f), 0.16f, from: 0.02f, until: 0.2f);
        tape.AddRoom(0.25f, 0.4f);
    }

    private static void ChestOpen(Tape tape)
    {
        tape.Add(Clink(980, 0.03f), gain: 0.6f);
        tape.Add(Wood(200));
        tape.Add(Creak(0.5f, 70, 130, 190), 0.08f, 0.4f);
        // Nine notes at 0.055 s run from 0.4 to 0.84 s, and the bells answer at 0.92 s.
        tape.Run(Guitar, "C4 E4 G4 A4 C5 D5 E5 G5 A5", gap: 0.055f, at: 0.4f, gain: 0.45f, held: 0.7f);
        tape.Run(Bells, "C6 E6 G6", gap: 0.02f, at: 0.92f, gain: 0.6f);
        tape.Sparkle(12, from: 1, until: 2, gain: 0.25f);
        tape.AddRoom(0.45f, 1.3f);
    }

    /// <summary>Pegs pass the pointer ever more slowly, and a chime marks the stop.</summary>
    private static void WheelSpin(Tape tape)
    {
        const int Pegs = 64;
        tape.Add(Whoosh(tape.Random, 0.9f, 400, 1300, 600), gain: 0.3f);
        for (int peg = 0; peg < Pegs; peg++)
        {
            float turned = (float)peg / Pegs;
            // Solves steady braking for time: the part turned is 1 - (1 - t / 6)², so t = 6 * (1 -
            // sqrt(1 - turned)). Peg 1 passes at about 0.05 s, peg 32 at 1.76 s and peg 63 at 5.25
            // s. Since peg stays below Pegs, the root never gets a negative number.
            float at = SpinSeconds * (1 - MathF.Sqrt(1 - turned));
            tape.Add(Wood(tape.Random.Between(0.97f, 1.03f) * float.Lerp(980, 740, turned), 0.013f), at);
        }
        // A 65th peg would pass at exactly 6 s; the chime takes its place.
        tape.Run(Bells, "G5 C6 E6", gap: 0.07f, at: SpinSeconds, gain: 0.35f);
        tape.AddRoom(0.25f, 0.7f);
    }

    /// <summary>Low and slow, because it is played two to three and a half times as fast.</summary>
    private static void Detector(Tape tape)
    {
        // At those speeds 330 hertz is heard as 660 to 1155, and the 1.2 s loop comes round every
        // 0.6 to 0.34 s.
        tape.Add(Struck(330, 0.7f, new(1, 1, 0.16f), new(2, 0.2f, 0.1f), new(3, 0.06f, 0.06f)).Faded(0.02f, 0.3f));
        tape.AddRoom(0.3f, 1.2f);
    }

    private static void Splash(Tape tape)
    {
        tape.Add(Bubble(260, 0.04f));
        tape.Add(Grain(tape.Random, 1500, 0.09f, attack: 0.02f), 0.01f, 0.7f);
        tape.Scatter(12, () => Bubble(tape.Random.Between(600, 1700), 0.012f), 0.3f, from: 0.1f, until: 0.55f);
        tape.AddRoom(0.2f, 0.6f);
    }

    private static void Reel(Tape tape, int clicks, float hertz)
    {
        tape.Bed(line => line.BandPass(hertz, 2).LowPass(2 * hertz), 0.25f);
        // Dividing by clicks, not clicks - 1, leaves one full gap between the last click and the
        // loop's restart. Every fourth click is louder, so clicks should be a multiple of four, as
        // 28 and 12 are, to keep that accent regular across the seam.
        for (int i = 0; i < clicks; i++)
            tape.Add(Wood(hertz * (i % 2 == 0 ? 1 : 0.9f), 0.007f), tape.Seconds * i / clicks, i % 4 == 0 ? 1 : 0.7f);
    }

    private static void Catch(Tape tape)
    {
        // Writes the whole splash, its AddRoom included, before the tune joins at 0.15 s.
        Splash(tape);
        tape.Run(Marimba, "G4 C5 E5 G5", gap: 0.08f, at: 0.15f, gain: 0.6f);
        tape.Run(Bells, "C6 G6", gap: 0.015f, at: 0.5f, gain: 0.6f);
        tape.AddRoom(0.3f, 1);
    }

    private static void Escape(Tape tape)
    {
        tape.Add(Bubble(200, 0.05f), gain: 0.7f);
        tape.Run(Pizzicato, "G4 E4 D4 A3", gap: 0.19f, at: 0.12f, held: 0.5f);
        tape.AddRoom(0.3f, 0.9f);
    }

    private static void Bounce(Tape tape)
    {
        tape.Add(Thump(125, 0.04f));
        tape.Add(Grain(tape.Random, 700, 0.008f), gain: 0.5f);

        // The air inside the ball rings.
        tape.Add(Clink(930, 0.05f), gain: 0.1f);
        tape.AddRoom(0.3f, 0.5f);
    }

    private static void Swish(Tape tape)
    {
        tape.Add(Whoosh(tape.Random, 0.3f, 3400, 2200, 1300));
        tape.Scatter(7, () => Grain(tape.Random, 1600, 0.012f), 0.3f, from: 0.12f, until: 0.36f);
        tape.AddRoom(0.2f, 0.5f);
    }
}
