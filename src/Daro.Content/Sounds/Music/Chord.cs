namespace Daro.Content.Sounds.Music;

/// <summary>A chord symbol such as "C", "F#m7" or "G/B".</summary>
internal sealed record Chord(int Root, int[] Intervals, int Bass)
{
    public static Chord Parse(string symbol)
    {
        var halves = symbol.Split('/');
        int root = Pitch.ReadStep(halves[0], out string quality);
        return new(root, IntervalsOf(quality), Pitch.ReadStep(halves[^1], out _));
    }

    /// <summary>
    /// The pitches that a pattern's sign stands for, kept near <paramref name="floor"/> so that one chord leads smoothly
    /// to the next: "R" is the bass note, "V" the fifth, "*" the whole chord, and a digit the chord's nth note upwards.
    /// </summary>
    public int[] Pitches(string sign, int floor)
    {
        int[] voicing = [.. Intervals.Select(interval => Pitch.AtOrAbove(Root + interval, floor)).Order()];
        return sign switch
        {
            "R" => [Pitch.AtOrAbove(Bass, floor)],
            "V" => [Pitch.AtOrAbove(Root + Intervals[2], floor)],
            "*" => voicing,
            _ => [Nth(int.Parse(sign) - 1)],
        };

        int Nth(int index) => voicing[index % voicing.Length] + index / voicing.Length * Pitch.Octave;
    }

    private static int[] IntervalsOf(string quality) =>
        quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "6" => [0, 4, 7, 9],
            "m6" => [0, 3, 7, 9],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus" => [0, 5, 7],
            _ => throw new FormatException($"'{quality}' is not a kind of chord."),
        };
}
