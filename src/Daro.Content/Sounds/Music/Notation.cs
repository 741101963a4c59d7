namespace Daro.Content.Sounds.Music;

/// <summary>A sign of the notation, with its start and length in bars.</summary>
internal readonly record struct Step(string Sign, float Start, float Length);

/// <summary>
/// Melodies, chords and patterns are all written alike: "|" ends a bar, the signs of a bar share it evenly, "-" holds
/// the sign before it and "." is a rest. So "C5 - E5 . | G5" is a half note, a quarter, a rest and a whole note.
/// </summary>
internal static class Notation
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static int CountBars(string text) => Bars(text).Length;

    /// <summary>Reads the text over and over until it has filled the given number of bars.</summary>
    public static List<Step> Read(string text, int bars)
    {
        var written = Bars(text);
        if (bars % written.Length != 0)
            throw new FormatException($"{written.Length} bars do not fit into {bars}: {text}");

        var steps = new List<Step>();
        for (int bar = 0; bar < bars; bar++)
        {
            var signs = written[bar % written.Length].Split(' ', Tidy);
            float length = 1f / signs.Length;
            for (int i = 0; i < signs.Length; i++)
            {
                if (signs[i] == "-")
                    steps[^1] = steps[^1] with { Length = steps[^1].Length + length };
                else
                    steps.Add(new(signs[i], bar + i * length, length));
            }
        }
        steps.RemoveAll(step => step.Sign == ".");
        return steps;
    }

    private static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);
}
