/*
 * Builds animal calls and a laugh by steering one voice model, Throat.Call, with curves for pitch,
 * jaw and tongue and an amount of breath. All ties each asset path to its length, its level and
 * the method that fills the tape. Each method shapes and fades its calls, places them in time and
 * then adds the room. Local functions hold what the repeated syllables of one voice have in
 * common.
 */
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Effects;

/// <summary>Pets and the witch.</summary>
internal static class Voices
{
    public static SoundRecipe[] All =>
        [
            Once("Sounds/Pet/Cat/cat_meow", 1.1f, World, Meow),
            Once("Sounds/Pet/Dog/dog_happy_bark", 0.9f, World, Bark),
            Once("Sounds/Pet/Dog/dog_sad", 1.7f, Subtle, Whimper),
            Once("Sounds/Effects/witch-laugh", 3.6f, Cue, Cackle),
        ];

    /// <summary>The mouth goes from "ee" through "ah" to "oo" while the pitch arches.</summary>
    private static void Meow(Tape tape)
    {
        var call = Throat.Call(
            tape.Random,
            0.72f,
            pitch: [540, 720, 770, 740, 660, 520],
            jaw: [600, 950, 1500, 1450, 1000, 650],
            tongue: [3200, 3100, 2500, 2000, 1500, 1200],
            breath: 0.08f
        );
        tape.Add(call.Faded(0.09f, 0.25f));
        tape.AddRoom(0.2f, 0.5f);
    }

    private static void Bark(Tape tape)
    {
        tape.Add(Woof(400));
        tape.Add(Woof(450), 0.26f);
        tape.AddRoom(0.35f, 0.5f);

        // The pitch points are shares of hertz, so a higher bark keeps the same contour: 400 gives
        // 280, 460, 400, 300 and 220. The 70 hertz tremor in Shaped roughens the voice.
        float[] Woof(float hertz) =>
            Throat
                .Call(
                    tape.Random,
                    0.16f,
                    pitch: [hertz * 0.7f, hertz * 1.15f, hertz, hertz * 0.75f, hertz * 0.55f],
                    jaw: [450, 950, 800, 420],
                    tongue: [1100, 1750, 1450, 950],
                    breath: 1.1f
                )
                .Shaped(time => 1 + 0.3f * Sine(70, time))
                .Faded(0.012f, 0.1f);
    }

    private static void Whimper(Tape tape)
    {
        tape.Add(Whine(0.2f, 820, 1020, 900), gain: 0.7f);
        tape.Add(Whine(0.2f, 850, 1060, 920), 0.28f, 0.8f);
        // The last whine is the longest and falls furthest, to 620 hertz. It starts at 0.6 s,
        // after the others have ended at 0.2 and 0.48 s.
        tape.Add(Whine(0.7f, 880, 1080, 960, 800, 620), 0.6f);
        tape.AddRoom(0.2f, 0.5f);

        float[] Whine(float seconds, params float[] pitch) =>
            Throat.Call(tape.Random, seconds, pitch, [950, 800], [2400, 2000], 0.12f).Faded(0.05f, seconds / 2);
    }

    /// <summary>A rising "eee", a tumble of "heh"s and a last long "haa", far up in the night sky.</summary>
    private static void Cackle(Tape tape)
    {
        const int Hehs = 8;
        tape.Add(Syllable(0.42f, [480, 760, 880], jaw: 620, tongue: 2700), pan: -0.4f);
        for (int i = 0; i < Hehs; i++)
        {
            // Runs from 0 to 0.875, never reaching 1. The last heh therefore starts near 563
            // hertz, close to the 560 on which the closing syllable begins.
            float along = (float)i / Hehs;
            float hertz = float.Lerp(860, 520, along);
            var heh = Syllable(0.11f, [hertz, hertz * 1.07f, hertz * 0.85f], float.Lerp(750, 1000, along), 2100);
            // The laugh crosses from left to right: the opening sits at -0.4, the hehs move from
            // -0.35 to about 0.26 and the close is at 0.4. The last heh ends at 1.66 s, just ahead
            // of the close at 1.72 s.
            tape.Add(heh, 0.5f + i * 0.15f, 1 - 0.25f * along, 0.7f * along - 0.35f);
        }
        tape.Add(Syllable(0.6f, [560, 660, 540, 380], jaw: 1000, tongue: 1600), 1.72f, 0.8f, 0.4f);
        tape.AddRoom(0.7f, 1.8f);

        float[] Syllable(float seconds, float[] pitch, float jaw, float tongue) =>
            Throat
                .Call(tape.Random, seconds, pitch, [jaw, jaw * 1.1f], [tongue, tongue * 0.92f], 0.6f)
                .Shaped(time => 1 + 0.35f * Sine(55, time))
                .Faded(0.02f, seconds * 0.45f);
    }
}
