namespace Daro.Content.Sounds.Music;

/// <summary>A piece of music: its passages in order, and how they are to be played.</summary>
internal sealed record Score(float Tempo, params Passage[] Passages)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>How late every second eighth note comes, as a share of a beat.</summary>
    public float Swing { get; init; }

    public Technique Technique { get; init; } = Technique.Fluent;

    public float BarSeconds => BeatsPerBar * 60 / Tempo;

    public float Seconds => Passages.Sum(passage => passage.Section.Bars) * BarSeconds;
}

/// <summary>A tune and its chords, in <see cref="Notation"/>.</summary>
internal sealed record Section(string Chords, string Melody = ".")
{
    public int Bars => Notation.CountBars(Chords);
}

/// <summary>One time through a section, and who plays in it.</summary>
internal sealed record Passage(Section Section, params Player[] Players);
