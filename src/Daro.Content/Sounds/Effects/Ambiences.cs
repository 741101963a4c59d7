/*
 * Composes three looping outdoor backgrounds: a neighbourhood, a city and a night. A recipe hands
 * a Tape to its method, which lays down steady filtered noise, adds single sounds over it and
 * finishes with the room, once everything else is on the tape. The smaller methods return one
 * sound as an array of samples, drawing their variety from a Random passed in by the caller.
 */
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Foley;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Effects;

/// <summary>The world outside the house.</summary>
internal static class Ambiences
{
    public static SoundRecipe[] All =>
        [
            Loop("Sounds/Ambience/neighbourhood", 40, Ambience, Neighbourhood),
            Loop("Sounds/Ambience/city", 36, Ambience, City),
            Loop("Sounds/Ambience/night", 32, Ambience, Night),
        ];

    private static void Neighbourhood(Tape tape)
    {
        Breeze(tape, 1);
        tape.Scatter(8, () => Warble(tape.Random), 0.13f);
        tape.Scatter(6, () => Chirrup(tape.Random), 0.11f);
        tape.Scatter(2, Dove, 0.07f);
        tape.AddRoom(0.5f, 1.3f);
    }

    private static void City(Tape tape)
    {
        tape.Bed(traffic => traffic.LowPass(330).HighPass(55), 0.55f);
        tape.Bed(air => air.BandPass(900, 0.6f).LowPass(2000), 0.06f);
        // Each car gets its own sixth of the loop and starts within the first .6 of it, so at 36
        // seconds the third comes between 12 and 15.6. The side alternates between -1 and 1.
        for (int car = 0; car < 6; car++)
            PassingCar(tape, at: (car + tape.Random.Between(0, 0.6f)) * tape.Seconds / 6, side: car % 2 * 2 - 1);
        tape.Scatter(3, () => FarHorn(tape.Random.Between(330, 440)), 0.035f);
        tape.Scatter(2, () => Chirrup(tape.Random), 0.04f);
        tape.AddRoom(0.6f, 1.8f);
    }

    private static void Night(Tape tape)
    {
        Breeze(tape, 0.55f);
        Cricket(tape, hertz: 3700, chirps: 44, gain: 0.05f, pan: -0.6f);
        Cricket(tape, hertz: 4150, chirps: 57, gain: 0.028f, pan: 0.7f);
        Cricket(tape, hertz: 3200, chirps: 29, gain: 0.022f, pan: 0.1f);
        tape.Add(Owl(), 11, 0.06f, 0.4f);
        tape.AddRoom(0.6f, 1.6f);
    }

    /// <summary>
    /// The gain scales the bed and both kinds of gust together, so the night's wind is quieter but
    /// has the same balance.
    /// </summary>
    private static void Breeze(Tape tape, float gain)
    {
        tape.Bed(air => air.LowPass(480).HighPass(90), 0.17f * gain);
        tape.Scatter(7, () => Whoosh(tape.Random, 7, 350, tape.Random.Between(600, 1100), 400), 0.09f * gain);
        tape.Scatter(4, () => Whoosh(tape.Random, 5, 2600, 3600, 2800), 0.03f * gain);
    }

    /// <summary>A songbird's phrase: a handful of whistles, each with its own bend.</summary>
    private static float[] Warble(Random random)
    {
        var phrase = Silence(1.8f);
        float home = random.Between(2000, 2900);
        float at = 0;
        // Next excludes its upper bound, so there are 4 to 8 notes. Even 8 of the longest with the
        // longest gaps take 8 * .22 = 1.76 seconds, which fits the 1.8 of the phrase.
        for (int notes = random.Next(4, 9); notes > 0; notes--)
        {
            float length = random.Between(0.06f, 0.17f);
            phrase.Plus(Whistle(length, Near(), Near(), Near()), random.Between(0.5f, 1), at);
            at += length + random.Between(0.01f, 0.05f);
        }
        return phrase;

        float Near() => home * random.Between(0.8f, 1.3f);
    }

    private static float[] Chirrup(Random random)
    {
        var phrase = Silence(1);
        float hertz = random.Between(3000, 3900);
        // Counting down to 0 inclusive gives 3 to 6 whistles. Plus mixes into the phrase itself,
        // so the order does not matter; the latest ends at .77 seconds.
        for (int i = random.Next(2, 6); i >= 0; i--)
            phrase.Plus(Whistle(0.07f, hertz * 1.25f, hertz, hertz * 0.8f), at: i * 0.14f);
        return phrase;
    }

    private static float[] Dove() =>
        Silence(1.8f)
            .Plus(Whistle(0.25f, 480, 540, 520))
            .Plus(Whistle(0.6f, 520, 570, 530, 490), at: 0.33f)
            .Plus(Whistle(0.3f, 500, 510, 470), 0.7f, at: 1.15f);

    private static float[] Owl() =>
        Silence(2).Plus(Whistle(0.4f, 370, 400, 380)).Plus(Whistle(0.9f, 380, 400, 385, 345), at: 0.75f);

    /// <summary>
    /// The fades are shares of the length, so they never overlap, and even the shortest whistle
    /// starts and ends softly.
    /// </summary>
    private static float[] Whistle(float seconds, params float[] hertz) =>
        Tone(seconds, Curve(seconds, hertz), 1, 0.06f).Faded(seconds * 0.3f, seconds * 0.5f);

    /// <summary>It rests for a while in every loop, as real ones do.</summary>
    private static void Cricket(Tape tape, float hertz, int chirps, float gain, float pan)
    {
        // One chirp is made and reused. Its four strokes end at .134 seconds, inside the .16 set
        // aside.
        var chirp = Silence(0.16f);
        for (int stroke = 0; stroke < 4; stroke++)
            chirp.Plus(Whistle(0.026f, hertz * 1.02f, hertz * 0.98f), at: stroke * 0.036f);

        float offset = tape.Random.NextSingle();
        for (int i = 0; i < chirps; i++)
        {
            // With the sine between -1 and 1 this runs from -.05 to 1.15. Max turns the part below
            // zero into silence, where a negative gain would be heard as an inverted chirp.
            float eagerness = 0.55f + 0.6f * Sine(2, offset + (float)i / chirps);
            // The delay is at most .12 of a step, so chirps stay in order: 44 in 32 seconds are
            // .73 apart and up to .09 late.
            float at = tape.Seconds * (i + tape.Random.Between(0, 0.12f)) / chirps;
            tape.Add(chirp, at, gain * Math.Max(eagerness, 0), pan);
        }
    }

    /// <summary>It comes up on one side and fades away on the other, a little lower.</summary>
    private static void PassingCar(Tape tape, float at, float side)
    {
        // Each half lasts 3.6 seconds and the second enters after 1.44, so the two overlap while
        // the sound crosses over. An engine at 100 hertz drops to 90.
        const float Half = 3.6f;
        float engine = tape.Random.Between(70, 105);
        float gain = tape.Random.Between(0.15f, 0.3f);
        tape.Add(Pass(engine, 400, 850), at, gain, 0.6f * side);
        tape.Add(Pass(engine * 0.9f, 800, 350), at + Half * 0.4f, gain, -0.6f * side);

        float[] Pass(float hertz, params float[] tyres) =>
            Whoosh(tape.Random, Half, tyres).Plus(Motor(Half, _ => hertz).Swelling(), 0.14f);
    }

    private static float[] FarHorn(float hertz) => Motor(0.35f, _ => hertz).LowPass(1100).Faded(0.04f, 0.12f);
}
