/*
 * Puts together a swung piece from five sections, with Tune and Answer each heard twice. The
 * second time round other instruments take or double the melody, while the accompanying players
 * are shared between passages. The initialisers run in the order they are written, so the sections
 * and players must come before the Score that gathers them.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Drums;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>A light-footed shuffle in D, on kalimba and plucked strings.</summary>
internal static class Errands
{
    private static readonly Section Intro = new("D | G6 A");

    /// <summary>
    /// The length in bars is counted from the chord line alone, so a bar added only to the melody
    /// would not lengthen the score.
    /// </summary>
    private static readonly Section Tune = new(
        "D | Bm7 | G6 | A | D | F#m7 | G6 | Asus A",
        """
        A4 B4 D5 .  F#5 .  E5 D5 | B4 -  D5  B4 -  .  .  A4 | B4 D5 E5 .  G5  .  E5 D5 | E5 -  -  -  .  .  .  .
        A4 B4 D5 .  F#5 .  E5 D5 | A5 -  F#5 E5 -  .  .  C#5 | D5 E5 G5 E5 D5 .  B4 .  | A4 -  -  -  .  .  .  .
        """
    );

    private static readonly Section Answer = new(
        "D | Bm7 | G6 | A | Bm7 | E7 | G6 A | D",
        """
        A4  B4 D5 .   F#5 .  E5 D5 | B4 -  D5 B4 -  .  .  A4 | B4 D5 E5 .  G5 .  A5 B5 | A5 -  -  E5 -  .  .  .
        F#5 A5 F#5 .  D5  .  B4 D5 | E5 -  B4 E5 -  .  .  D5 | B4 D5 G5 .  E5 .  C#5 E5 | D5 -  -  -  .  .  .  .
        """
    );

    private static readonly Section Bridge = new(
        "G6 | D/F# | Em7 | D | G6 | F#m7 Bm7 | Em7 | A7",
        """
        B4 -  -  D5 G5 -  -  .  | A4 -  -   D5 F#5 -  -  .  | G4 -  B4 D5 E5 -  D5 E5 | F#5 -  -  D5  -  -  .  .
        B4 -  -  D5 G5 -  -  B5 | A5 -  F#5 E5 D5  -  B4 -  | E5 -  G5 E5 D5 -  B4 D5 | E5  -  -  C#5 -  -  .  .
        """
    );

    private static readonly Section Ending = new("G6 A | D", "B4 D5 G5 . A5 . E5 . | D5");

    private static readonly Backing Skip = new(Pizzicato, ". * . *", "A3", 0.42f, -0.4f);
    private static readonly Backing Patter = new(Marimba, "1 . 3 2 . 3 4 .", "F#3", 0.2f, 0.45f);
    private static readonly Backing Keys = new(SoftKeys, "* - - * - - . .", "F#3", 0.27f, 0.35f);
    private static readonly Backing Bass = new(UprightBass, "R - . . V - . R", "D2", 0.58f);
    private static readonly Beat Sweep = new(Brush, "o . x o o . x o", 0.11f, 0.3f);
    /// <summary>
    /// A pattern of two bars, where Sweep and Patter repeat after one; the second bar has the
    /// busier ending.
    /// </summary>
    private static readonly Beat Hands = new(Bongo, ". . . o . . x . | . . . o . x o x", 0.12f, -0.5f);
    private static readonly Beat Foot = new(Kick, "x . x .", 0.26f);
    private static readonly Lead Melody = new(Kalimba, 0.75f, Pan: 0.1f);

    /// <summary>
    /// The 44 bars last 4 * 60 / 116 = 2.07 seconds each, about 91 seconds in all. In the second
    /// Answer the guitar doubles the kalimba an octave, or 12 semitones, lower and at a gain of 0.3
    /// against 0.75.
    /// </summary>
    public static readonly Score Score = new(
        116,
        new(Intro, Skip, Bass),
        new(Tune, Melody, Skip, Bass, Sweep),
        new(Answer, Melody, Skip, Patter, Bass, Sweep, Foot),
        new(Bridge, new Lead(Guitar, 0.95f), Keys, Bass, Sweep, Hands),
        new(Tune, new Lead(Marimba, 0.75f), Skip, Keys, Bass, Sweep, Foot),
        new(Answer, Melody, new Lead(Guitar, 0.3f, Octaves: -1, Pan: -0.3f), Skip, Patter, Bass, Sweep, Hands, Foot),
        new(Ending, Melody, Keys with { Pattern = "* * | *" }, Bass with { Pattern = "R R | R" })
    )
    {
        // A beat lasts 60 / 116 = 0.517 seconds, so every second eighth note comes 0.15 * 0.517 =
        // 0.078 seconds late.
        Swing = 0.15f,
    };
}
