/*
 * Builds the household sounds by layering short synthesised waves on a tape. All ties each asset
 * path to a length, a loudness level and the private method that fills the tape. Those methods
 * place every wave by start time, gain and pan, and take their variations from the tape's own
 * Random. The one-shot sounds finish with AddRoom, while the looping sweep fits its timing to the
 * tape's length.
 */
using Daro.Content.Sounds.Music;
using Daro.Content.Sounds.Synthesis;
using static Daro.Content.Sounds.Music.Instruments;
using static Daro.Content.Sounds.SoundLevel;
using static Daro.Content.Sounds.SoundRecipe;
using static Daro.Content.Sounds.Synthesis.Foley;
using static Daro.Content.Sounds.Synthesis.Wave;

namespace Daro.Content.Sounds.Effects;

/// <summary>Doors, the lift, the alarm clock and the cleaning robot.</summary>
internal static class HouseSounds
{
    public static SoundRecipe[] All =>
        [
            Once("Sounds/Effects/alarm-ring", 2.6f, World, Alarm),
            Once("Sounds/Effects/door-open", 0.8f, Subtle, Door),
            Once("Sounds/Effects/knock-door", 1.1f, Cue, Knock),
            Once("Sounds/Effects/elevator", 3.2f, World, Elevator),
            Once("Sounds/Effects/robot_beep", 0.9f, World, RobotGreeting),
            Loop("Sounds/Effects/robot_working", 3, Subtle, RobotSweeping),
        ];

    private static void Alarm(Tape tape)
    {
        // Thirteen gaps of 0.048 put the last stroke at 0.624 s, well before the second burst at
        // 1.1 s. The final stroke falls at 1.724 s, which leaves the rest of the 2.6 s to ring
        // out.
        const int Strokes = 14;
        const float Gap = 0.048f;
        foreach (float burst in (float[])[0, 1.1f])
        {
            // The hammer swings between two bells.
            for (int i = 0; i < Strokes; i++)
                tape.Add(Clink(i % 2 == 0 ? 1319 : 1568, 0.13f), burst + i * Gap, tape.Random.Between(0.7f, 1));
        }
        tape.AddRoom(0.3f, 0.7f);
    }

    private static void Door(Tape tape)
    {
        tape.Add(Wood(620, 0.012f), gain: 0.6f);
        tape.Add(Clink(1750, 0.012f), 0.01f, 0.2f);
        tape.Add(Wood(210), 0.08f);
        tape.Add(Creak(0.35f, 150, 230, 260), 0.16f, 0.16f);
        tape.Add(Whoosh(tape.Random, 0.5f, 300, 650, 350), 0.1f, 0.3f);
        tape.AddRoom(0.3f, 0.5f);
    }

    private static void Knock(Tape tape)
    {
        foreach (float at in (float[])[0, 0.19f, 0.38f])
        {
            // A fresh pitch for each knock keeps the three from sounding like one recording
            // repeated.
            tape.Add(Wood(tape.Random.Between(195, 215), 0.035f), at);
            tape.Add(Grain(tape.Random, 900, 0.008f), at, 0.4f);
        }
        tape.AddRoom(0.4f, 0.6f);
    }

    private static void Elevator(Tape tape)
    {
        tape.Run(Vibraphone, "E6 C6", gap: 0.32f, held: 0.7f);
        foreach (float slide in (float[])[0.3f, 1.9f])
        {
            tape.Add(Whoosh(tape.Random, 0.9f, 350, 700, 400), slide, 0.3f);
            tape.Add(Motor(0.9f, Curve(0.9f, 80, 120, 90)).Swelling(), slide, 0.1f);
            // The thump falls 0.1 s before the 0.9 s slide ends, at 1.1 s and again at 2.7 s.
            tape.Add(Thump(95, 0.04f), slide + 0.8f, 0.3f);
        }
        tape.AddRoom(0.35f, 0.9f);
    }

    private static void RobotGreeting(Tape tape)
    {
        tape.Add(Chirp(0.11f, 620, 784, 784));
        tape.Add(Chirp(0.09f, 700, 659), 0.13f);
        tape.Add(Chirp(0.24f, 784, 1047, 1100, 1047), 0.24f);
        tape.AddRoom(0.3f, 0.5f);

        static float[] Chirp(float seconds, params float[] hertz) =>
            Tone(seconds, Curve(seconds, hertz), 1, 0.12f, 0.08f).Faded(0.015f, seconds * 0.6f);
    }

    private static void RobotSweeping(Tape tape)
    {
        const int Turns = 6;
        // Derived from the tape, so a new loop length stretches the turns instead of leaving a
        // gap; 3 s gives turns of 0.5 s.
        float turn = tape.Seconds / Turns;
        tape.Bed(air => air.BandPass(950, 0.9f).LowPass(2500), 0.5f);
        for (int i = 0; i < Turns; i++)
        {
            // Each motor lasts two turns, so it overlaps the next one and the hum has no holes.
            // Its pitch sways between 193 and 199 hertz, once per turn.
            tape.Add(Motor(2 * turn, time => 196 + 3 * Sine(1 / turn, time)).Swelling(), i * turn, 0.12f);
            // The sweep goes left, then right. Turns must stay even, or two left sweeps would meet
            // where the loop starts again.
            tape.Add(Whoosh(tape.Random, 0.3f, 1800, 2800), i * turn, 0.2f, i % 2 == 0 ? -0.3f : 0.3f);
        }
    }
}
