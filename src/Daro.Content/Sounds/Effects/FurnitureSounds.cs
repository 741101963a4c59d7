/*
 * Composes the sounds of furniture in use: seven loops and one sound that plays once. A recipe
 * gives a path, a length in seconds and a level, and names the method that fills the Tape. Most
 * methods layer a bed of filtered noise with many tiny scattered grains or bubbles, while the
 * television, computer and arcade machine follow a timetable that has to fit the length given in
 * the recipe.
 */
using Daro.Content.Sounds.Music;
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.Music.Instruments;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Foley;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Effects;

/// <summary>What furniture sounds like while it is used.</summary>
internal static class FurnitureSounds
{
    public static SoundRecipe[] All =>
        [
            Loop("Sounds/Furniture/water", 6, World, Tap),
            Loop("Sounds/Furniture/shower", 6, World, Shower),
            Loop("Sounds/Furniture/fire", 9, World, Fire),
            Loop("Sounds/Furniture/cooking", 7, World, Cooking),
            Loop("Sounds/Furniture/tv", 18, World, Television),
            Loop("Sounds/Furniture/computer", 8, Subtle, Typing),
            Loop("Sounds/Furniture/arcade", 6.4f, World, Arcade),
            Once("Sounds/Furniture/litter-box", 1.8f, World, LitterBox),
        ];

    /// <summary>
    /// The bed is the steady stream, and 420 bubbles in 6 seconds, about 70 a second, blur into a
    /// trickle.
    /// </summary>
    private static void Tap(Tape tape)
    {
        tape.Bed(stream => stream.BandPass(1700, 0.7f).LowPass(4500), 0.35f);
        tape.Scatter(420, () => Bubble(tape.Random.Between(450, 1900), tape.Random.Between(0.005f, 0.016f)), 0.3f);
        tape.AddRoom(0.4f, 0.5f);
    }

    private static void Shower(Tape tape)
    {
        tape.Bed(spray => spray.BandPass(2200, 0.5f).LowPass(5500), 0.6f);
        tape.Scatter(500, () => Grain(tape.Random, tape.Random.Between(900, 3500), 0.004f), 0.35f);
        tape.Scatter(70, () => Bubble(tape.Random.Between(500, 1400), 0.012f), 0.2f);
        tape.AddRoom(0.6f, 0.8f);
    }

    /// <summary>
    /// Two sorts of grain make the crackle: 130 short, high ones for the constant sparks, and 11
    /// longer, lower and louder ones for the odd snap.
    /// </summary>
    private static void Fire(Tape tape)
    {
        tape.Bed(draught => draught.LowPass(380).HighPass(70), 1.5f);
        tape.Scatter(12, () => Whoosh(tape.Random, 1.3f, 250, tape.Random.Between(400, 800), 300), 0.35f);
        tape.Scatter(130, () => Grain(tape.Random, tape.Random.Between(1500, 4500), 0.003f), 0.45f);
        tape.Scatter(11, () => Grain(tape.Random, tape.Random.Between(700, 1600), 0.008f), 0.9f);
    }

    private static void Cooking(Tape tape)
    {
        tape.Bed(sizzle => sizzle.BandPass(4200, 0.9f).LowPass(7000), 0.3f);
        tape.Scatter(420, () => Grain(tape.Random, tape.Random.Between(2500, 5500), 0.002f), 0.3f);
        tape.Scatter(60, () => Bubble(tape.Random.Between(200, 520), 0.022f), 0.25f);
        tape.Scatter(3, () => Clink(tape.Random.Between(900, 1200), 0.03f), 0.3f);
    }

    /// <summary>Two people chatting in no language at all, and now and then the studio audience.</summary>
    private static void Television(Tape tape)
    {
        const float Turn = 2.3f;
        // The clapping starts when the six turns below are over, at 13.8 seconds, and ends by
        // about 16.2; the jingle enters at 16. The 6 here and the one in the loop must agree, and
        // all of it has to fit the recipe's 18 seconds.
        const float Applause = 6 * Turn;
        for (int turn = 0; turn < 6; turn++)
            tape.Add(Sentence(tape.Random, Turn, pitch: turn % 2 == 0 ? 135 : 215), turn * Turn);
        tape.Scatter(
            170,
            () => Grain(tape.Random, tape.Random.Between(900, 2200), 0.009f),
            0.3f,
            Applause,
            Applause + 2.4f
        );
        tape.Run(Vibraphone, "G4 C5 E5 D5 G5", gap: 0.2f, at: Applause + 2.2f, gain: 0.3f);
        tape.AddRoom(0.4f, 0.5f);
    }

    private static float[] Sentence(Random random, float seconds, float pitch)
    {
        var sentence = Silence(seconds);
        // The body moves at forward by a syllable of at least .1 seconds, so the loop ends. No
        // syllable starts in the last half second, which leaves room for the longest, .24, and a
        // short silence before the other voice.
        for (float at = 0; at < seconds - 0.5f; )
        {
            float length = random.Between(0.1f, 0.24f);
            // The pitch sinks by up to 15 percent towards the end, as in a spoken statement:
            // halfway through, the factor is .925.
            float tone = pitch * random.Between(0.9f, 1.25f) * (1 - 0.15f * at / seconds);
            float[] jaw = [300, random.Between(380, 750), 350];
            float[] tongue = [random.Between(900, 2100), random.Between(900, 2100)];
            var syllable = Throat.Call(random, length, [tone, tone * random.Between(0.88f, 1.1f)], jaw, tongue, 0.1f);
            sentence.Plus(syllable.Faded(0.03f, 0.05f), random.Between(0.5f, 1), at);
            // One syllable in five, on average, is followed by a pause of .12 seconds, which
            // groups the rest into words.
            at += length + (random.Next(5) == 0 ? 0.12f : 0);
        }
        return sentence.HighPass(260).LowPass(1900);
    }

    private static void Typing(Tape tape)
    {
        // Each pair is a start time and a number of keys, at .135 seconds a key. The bursts end at
        // about 1.86, 3.68 and 6.8 seconds, and a single lower key follows each by .1, before the
        // next burst begins and within the loop's 8 seconds.
        foreach (var (from, keys) in ((float, int)[])[(0.1f, 13), (2.6f, 8), (4.5f, 17)])
        {
            float until = from + keys * 0.135f;
            tape.Scatter(keys, () => Key(tape.Random.Between(650, 1000)), 1, from, until);
            tape.Add(Key(380), until + 0.1f);
        }
        tape.AddRoom(0.25f, 0.4f);

        float[] Key(float hertz) => Wood(hertz, 0.009f).Plus(Grain(tape.Random, 2600, 0.006f), 0.5f);
    }

    private static void Arcade(Tape tape)
    {
        // Sixteen notes .4 apart take 6.4 seconds, exactly the recipe's length, so the bass
        // repeats without a gap; change the notes, the gap and the length together. The two runs
        // above it start 3.2 seconds apart, half a loop.
        tape.Run(Chip, "C3 G3 C4 G3 A2 E3 A3 E3 D3 A3 D4 A3 G2 D3 G3 D3", gap: 0.4f, gain: 0.7f, held: 0.25f);
        tape.Run(Chip, "C5 E5 G5 C6", gap: 0.07f, at: 1.2f, gain: 0.5f, held: 0.1f);
        tape.Run(Chip, "D5 G5 A5 D6 E6", gap: 0.07f, at: 4.4f, gain: 0.5f, held: 0.1f);
        tape.Scatter(7, () => Bubble(tape.Random.Between(300, 520), 0.045f), 0.6f);
        tape.AddRoom(0.3f, 0.5f);

        // Chip takes a pitch and a holding time, so Run can play it as it plays Vibraphone. Its
        // fade is a share of the holding time and suits both the long bass notes and the quick
        // runs.
        static float[] Chip(float hertz, float held) =>
            Tone(held, _ => hertz, 0.7f, 0, 0.2f, 0, 0.08f).Faded(0.005f, held * 0.7f);
    }

    private static void LitterBox(Tape tape)
    {
        // Four scrapes, unevenly spaced. The grains of each start .05 seconds after its whoosh and
        // go on for .07 after it ends, like litter still falling; the last begin by 1.43, inside
        // the 1.8 of the recipe.
        foreach (float at in (float[])[0.02f, 0.4f, 0.72f, 1.1f])
        {
            tape.Add(Whoosh(tape.Random, 0.26f, 1200, 2600), at, 0.6f);
            tape.Scatter(
                22,
                () => Grain(tape.Random, tape.Random.Between(1800, 4500), 0.004f),
                0.4f,
                at + 0.05f,
                at + 0.33f
            );
        }
    }
}
