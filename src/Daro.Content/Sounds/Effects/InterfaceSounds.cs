/*
 * Builds the short sounds that answer taps, pickups, purchases and level-ups. All ties each asset
 * path to a length, a loudness level and a method that writes on the tape it is given. Melodic
 * parts go through Run, which spaces out named notes, and loose glints and coins through Scatter
 * or Sparkle; single noises are added at fixed times. The times within a method depend on one
 * another, so moving one layer usually means moving those that answer it.
 */
using Daro.Content.Sounds.Music;
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.Music.Instruments;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Foley;

namespace Daro.Content.Sounds.Effects;

/// <summary>Clicks and rewards. The tuned ones keep to C major's five friendliest notes, so that they chime together.</summary>
internal static class InterfaceSounds
{
    /// <summary>
    /// The array is built anew on each read, so a caller that needs it often should keep the
    /// result.
    /// </summary>
    public static SoundRecipe[] All =>
        [
            Once("Sounds/ui/button_click", 0.14f, Subtle, Click),
            Once("Sounds/Effects/coin-collect", 0.9f, World, Coins),
            Once("Sounds/Effects/diamond-collect", 1.3f, Cue, Diamonds),
            Once("Sounds/Effects/exp-gain", 0.7f, Subtle, Experience),
            Once("Sounds/Effects/purchase", 1.2f, World, Till),
            Once("Sounds/Effects/skill-level-up", 2, Cue, SkillLevelUp),
            Once("Sounds/Effects/character-level-up", 3, Cue, Fanfare),
            Once("Sounds/Effects/success", 1.6f, Cue, Success),
            Once("Sounds/Effects/glitter", 1.6f, World, Glitter),
            Once("Sounds/Effects/take-item", 0.45f, World, Take),
            Once("Sounds/Effects/eat", 1.1f, World, Munch),
            Once("Sounds/Effects/place-furniture", 0.7f, World, Place),
        ];

    private static void Click(Tape tape)
    {
        tape.Add(Bubble(520, 0.016f));
        tape.Add(Wood(1050, 0.006f), gain: 0.35f);
    }

    private static void Coins(Tape tape)
    {
        tape.Run(Bells, "E6 A6", gap: 0.075f);
        // Scatter gets a function rather than a finished wave, so that a new random pitch is drawn
        // whenever it is called.
        tape.Scatter(5, () => Clink(tape.Random.Between(2700, 3700), 0.045f), 0.3f, until: 0.3f);
        tape.AddRoom(0.2f, 0.6f);
    }

    private static void Diamonds(Tape tape)
    {
        tape.Run(Bells, "G5 D6 G6 A6 D7", gap: 0.055f);
        // The glints start at 0.2 s, just before the last of the five bells at 0.22 s, so the run
        // melts into them.
        tape.Sparkle(6, from: 0.2f, until: 0.65f, gain: 0.3f);
        tape.AddRoom(0.5f, 1.1f);
    }

    private static void Experience(Tape tape)
    {
        tape.Run(Marimba, "G5 D6", gap: 0.07f);
        tape.Add(Bubble(700), gain: 0.3f);
        tape.AddRoom(0.25f, 0.6f);
    }

    private static void Till(Tape tape)
    {
        tape.Add(Wood(330, 0.02f), gain: 0.8f);
        tape.Add(Grain(tape.Random, 2200, 0.025f), 0.045f, 0.4f);
        tape.Run(Bells, "G6 C7", gap: 0.012f, at: 0.12f, gain: 0.6f);
        tape.Scatter(4, () => Clink(tape.Random.Between(2400, 3400), 0.03f), 0.2f, from: 0.15f, until: 0.4f);
        tape.AddRoom(0.2f, 0.6f);
    }

    private static void SkillLevelUp(Tape tape)
    {
        tape.Run(Marimba, "G4 A4 C5 D5 E5", gap: 0.08f);
        // The run's last note falls at 0.32 s. After a short breath this chord enters at 0.44 s,
        // its notes only 0.015 s apart, so they are heard as one strum and not as a tune.
        tape.Run(Vibraphone, "C5 E5 G5 C6", gap: 0.015f, at: 0.44f, gain: 0.6f, held: 0.8f);
        tape.Sparkle(5, from: 0.5f, until: 1.1f, gain: 0.22f);
        tape.AddRoom(0.4f, 1.2f);
    }

    private static void Fanfare(Tape tape)
    {
        // Two more Marimba runs lead here: the second starts at 0.57 s, and three gaps of 0.11 s
        // after that make 0.9 s. Chord, bells and thump thus land exactly where its next note
        // would have come.
        const float Arrival = 0.9f;
        tape.Run(Marimba, "G4 C5 E5 G5", gap: 0.11f);
        tape.Run(Marimba, "E5 G5 A5", gap: 0.11f, at: 0.57f);
        // Enters at 0.33 s together with the fourth Marimba note, G5.
        tape.Run(SoftKeys, "G3 D4 G4", gap: 0.01f, at: 0.33f, gain: 0.4f, held: 0.4f);
        tape.Run(SoftKeys, "C3 G3 E4 G4 D5", gap: 0.012f, at: Arrival, gain: 0.45f, held: 1.4f);
        tape.Run(Bells, "C6 E6 G6", gap: 0.02f, at: Arrival, gain: 0.6f);
        tape.Add(Thump(70), Arrival, 0.5f);
        tape.Add(Whoosh(tape.Random, 0.8f, 1200, 5000), 0.35f, 0.12f);
        tape.Sparkle(10, from: 1.05f, until: 2, gain: 0.22f);
        tape.AddRoom(0.45f, 1.5f);
    }

    private static void Success(Tape tape)
    {
        tape.Run(Kalimba, "C5 E5 G5", gap: 0.09f);
        tape.Run(Bells, "C6 E6", gap: 0.01f, at: 0.29f, gain: 0.8f);
        tape.AddRoom(0.4f, 1.1f);
    }

    private static void Glitter(Tape tape)
    {
        tape.Run(Bells, "C6 D6 E6 G6 A6 C7", gap: 0.05f, gain: 0.5f);
        tape.Sparkle(14, from: 0.15f, until: 1, gain: 0.5f);
        tape.Add(Whoosh(tape.Random, 0.9f, 3000, 6000), gain: 0.07f);
        tape.AddRoom(0.6f, 1.2f);
    }

    private static void Take(Tape tape)
    {
        tape.Add(Whoosh(tape.Random, 0.14f, 700, 2400), gain: 0.3f);
        // 392 and 587 hertz are G4 and D5, so even these untitled bubbles keep to the shared
        // scale.
        tape.Add(Bubble(392, 0.028f), 0.05f);
        tape.Add(Bubble(587, 0.028f), 0.12f, 0.8f);
        tape.AddRoom(0.15f, 0.4f);
    }

    private static void Munch(Tape tape)
    {
        foreach (float bite in (float[])[0.01f, 0.23f, 0.45f])
        {
            tape.Add(Thump(170, 0.025f), bite, 0.45f);
            // Crumbs get quieter as the mouthful shrinks: the gain is 0.89, 0.67 and then 0.45.
            // Each shower lasts 0.11 s and is over before the next bite.
            tape.Scatter(9, Crumb, 0.9f - bite, from: bite, until: bite + 0.11f);
        }
        // The swallow waits until the last crumbs, which end at 0.56 s, are out of the way.
        tape.Add(Bubble(210, 0.04f), 0.72f, 0.6f);

        float[] Crumb() => Grain(tape.Random, tape.Random.Between(900, 2800), 0.012f);
    }

    private static void Place(Tape tape)
    {
        tape.Add(Thump(110));
        tape.Add(Wood(240, 0.04f), gain: 0.8f);
        tape.Add(Wood(300, 0.025f), 0.085f, 0.4f);
        tape.Add(Whoosh(tape.Random, 0.3f, 1400, 500), gain: 0.15f);
        // With a single note the gap is multiplied by zero and the pan works out at the centre.
        tape.Run(Kalimba, "G5", gap: 0, at: 0.1f, gain: 0.2f);
        tape.AddRoom(0.25f, 0.5f);
    }
}
