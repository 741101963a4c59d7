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

/// <summary>How far a musician strays: in time (seconds), in tuning (semitones) and in strength (a share).</summary>
internal sealed record Technique(float Timing, float Tuning, float Strength)
{
    public static readonly Technique Fumbling = new(0.075f, 0.22f, 0.45f);
    public static readonly Technique Careful = new(0.02f, 0.04f, 0.22f);
    public static readonly Technique Fluent = new(0.005f, 0, 0.12f);
}

/// <summary>A member of the band, seated from -1 (left) to 1 (right).</summary>
internal abstract record Player(float Gain, float Pan);

/// <summary>Plays the section's melody, moved by whole octaves.</summary>
internal sealed record Lead(Instrument Instrument, float Gain = 1, int Octaves = 0, float Pan = 0) : Player(Gain, Pan);

/// <summary>Plays the section's chords, from the note <paramref name="Floor"/> upwards, in a pattern of <see cref="Chord.Pitches"/>.</summary>
internal sealed record Backing(Instrument Instrument, string Pattern, string Floor, float Gain, float Pan = 0)
    : Player(Gain, Pan)
{
    /// <summary>The seconds from one note of a chord to the next.</summary>
    public float Strum { get; init; } = 0.006f;

    /// <summary>The beats for which a note is left to ring beyond its written length.</summary>
    public float Ring { get; init; }
}

/// <summary>Plays a drum: "x" is a full stroke and "o" a light one.</summary>
internal sealed record Beat(Drum Drum, string Pattern, float Gain, float Pan = 0) : Player(Gain, Pan);
