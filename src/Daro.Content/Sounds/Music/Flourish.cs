using Daro.Content.Sounds.Synthesis;

namespace Daro.Content.Sounds.Music;

/// <summary>A few notes without a score, for effects.</summary>
internal static class Flourish
{
    /// <summary>Plays notes such as "C5 E5 G5" <paramref name="gap"/> seconds apart, drifting from left to right.</summary>
    public static void Run(
        this Tape tape,
        Instrument instrument,
        string notes,
        float gap,
        float at = 0,
        float gain = 1,
        float held = 0.3f
    )
    {
        var names = notes.Split(' ');
        for (int i = 0; i < names.Length; i++)
        {
            float pan = 0.5f * ((i + 0.5f) / names.Length - 0.5f);
            tape.Add(instrument(Pitch.Hertz(Pitch.Parse(names[i])), held), at + i * gap, gain, pan);
        }
    }

    /// <summary>High glints on a pentatonic scale, which sits well with all four themes.</summary>
    public static void Sparkle(this Tape tape, int count, float from, float until, float gain)
    {
        string[] glints = ["G6", "A6", "C7", "D7", "E7", "G7"];
        tape.Scatter(count, Glint, gain, from, until);

        float[] Glint()
        {
            float hertz = Pitch.Hertz(Pitch.Parse(tape.Random.Pick(glints)));
            return Instruments.Bells(hertz, 0).Decaying(0.15f);
        }
    }
}
