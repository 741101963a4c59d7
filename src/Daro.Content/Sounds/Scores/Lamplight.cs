/*
 * Arranges five sections in three-beat bars into a Score that grows from guitar and pad to the
 * full group and thins out again. Tune and Answer come back with bells on or above the melody. The
 * last field reads the sections and players above it while the class is being initialised, so it
 * has to remain last.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Drums;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>A quiet waltz in G, on piano and music box.</summary>
internal static class Lamplight
{
    private static readonly Section Intro = new("G | C/G | G | Dsus");

    private static readonly Section Tune = new(
        "G | D/F# | Em | Bm | C | G/B | Am7 | D",
        """
        B4 -  -  C5 D5 -  | A4 -  -  -  D5 -  | G4 -  -  A4 B4 -  | F#4 -  -  -  -  .
        E4 -  G4 -  C5 -  | D5 -  -  B4 G4 -  | E5 -  -  D5 C5 B4 | A4  -  -  -  -  .
        """
    );

    private static readonly Section Answer = new(
        "G | D/F# | Em | Bm | C | G/D | D7 | G",
        """
        B4 -  -  C5 D5 -  | A4 -  -  -  F#5 -  | G5 -  -  F#5 E5  -  | D5 -  -  -  B4 -
        C5 -  E5 -  G5 -  | D5 -  -  B4 G4  -  | A4 -  C5 -   F#4 -  | G4 -  -  -  -  .
        """
    );

    private static readonly Section Bridge = new(
        "Em | C | G | D | Em | C | Am7 | D7",
        """
        E5 -  B4 -  E5 F#5 | G5 -  -  -  E5 -  | D5 -  G4 -  B4 D5 | F#5 -  -  -  D5 -
        E5 -  B4 -  E5 G5  | A5 -  -  G5 E5 -  | C5 -  E5 -  G5 E5 | D5  -  -  -  C5 -
        """
    );

    private static readonly Section Ending = new("C | Cm6 | G", "E5 - G5 | Eb5 - A4 | B4");

    /// <summary>
    /// Ring lets a note sound 1.5 beats past its written length, which is 1.5 * 60 / 100 = 0.9
    /// seconds, so the six picked notes of a bar overlap.
    /// </summary>
    private static readonly Backing Ripple = new(Guitar, "1 2 3 4 3 2", "F#3", 0.27f, -0.4f) { Ring = 1.5f };
    private static readonly Backing Sway = new(SoftKeys, ". * *", "F#3", 0.24f, 0.35f);
    private static readonly Backing Warmth = new(Pad, "*", "D3", 0.2f, 0.2f);
    private static readonly Backing Bass = new(UprightBass, "R", "D2", 0.5f);
    private static readonly Beat Sweep = new(Brush, ". x o", 0.09f, 0.4f);
    private static readonly Lead Melody = new(Piano, 0.95f);

    /// <summary>
    /// The bars add up to 4 + 8 + 8 + 8 + 8 + 8 + 3 = 47. Bells play an octave up, so the first B4
    /// (71) becomes B5 (83). The copy of Ripple at the end changes the pattern and strum but still
    /// has its Ring of 1.5 beats.
    /// </summary>
    public static readonly Score Score = new(
        100,
        new(Intro, Ripple, Warmth),
        new(Tune, Melody, Ripple, Bass),
        new(Answer, Melody, Ripple, Sway, Bass, Sweep),
        new(Bridge, new Lead(Vibraphone, 0.6f), Ripple, Warmth, Bass, Sweep),
        new(Tune, new Lead(Bells, 0.5f, Octaves: 1, Pan: 0.15f), Sway, Warmth, Bass),
        new(Answer, Melody, new Lead(Bells, 0.15f, Octaves: 1, Pan: 0.4f), Ripple, Sway, Warmth, Bass, Sweep),
        new(Ending, Melody, Ripple with { Pattern = "*", Strum = 0.06f }, Warmth, Bass)
    )
    {
        // Makes a bar 3 * 60 / 100 = 1.8 seconds and the piece 84.6 seconds. The patterns above
        // are written for three beats, with one, three or six entries to a bar.
        BeatsPerBar = 3,
    };
}
