namespace Daro.Content.Sounds.Music;

/// <summary>Pitches are semitone numbers, with middle C ("C4") at 60.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    private const string Letters = "C D EF G A B";

    /// <summary>Reads a note such as "C4", "F#5" or "Bb3".</summary>
    public static int Parse(string note)
    {
        int step = ReadStep(note, out string octave);
        return step + (int.Parse(octave) + 1) * Octave;
    }

    /// <summary>Reads a leading letter with its sharp or flat, as semitones above C.</summary>
    public static int ReadStep(string text, out string rest)
    {
        int step = Letters.IndexOf(text[0]);
        if (step < 0)
            throw new FormatException($"'{text}' does not start with a note.");

        int accidental = text[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }

    /// <summary>The lowest pitch of a step that is not below <paramref name="floor"/>.</summary>
    public static int AtOrAbove(int step, int floor) => floor + ((step - floor) % Octave + Octave) % Octave;

    public static float Hertz(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / Octave);
}
