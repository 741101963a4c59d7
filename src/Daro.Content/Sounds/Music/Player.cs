namespace Daro.Content.Sounds.Music;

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
