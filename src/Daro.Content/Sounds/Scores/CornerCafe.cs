/*
 * Builds one Score from short sections of chords and melody and a set of reusable players. A
 * passage joins a section with the players who sound in it, so a tune can return in other colours
 * without being written again. Static fields are filled from top to bottom, so Score has to stay
 * below the sections and players it uses; above them it would take in nulls.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Drums;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>A lazy bossa in F, on vibraphone and soft keys.</summary>
internal static class CornerCafe
{
    private static readonly Section Intro = new("F6 | Gm7 C7");

    /// <summary>
    /// The closing E4 G4 lead up to the A4 that opens Answer, which follows Tune both times.
    /// </summary>
    private static readonly Section Tune = new(
        "F6 | Dm7 | Gm7 | C7 | Am7 | D7 | Gm7 | C7",
        """
        A4  -  -  C5 -  -  D5 -  | F5  -  -  D5 -  -  C5 A4 | Bb4 -  -  D5  -  -  F5 -  | E5 -  -  -  -  -  .  .
        C5  -  -  E5 -  -  G5 -  | F#5 -  -  D5 -  -  C5 A4 | Bb4 -  D5 Bb4 -  A4 G4 -  | G4 -  -  -  .  .  E4 G4
        """
    );

    private static readonly Section Answer = new(
        "F6 | F7 | Bb6 | Bbm6 | Am7 | Dm7 | Gm7 C7 | F6",
        """
        A4 -  -  C5 -  -  D5 -  | F5 -  -  Eb5 -  -  C5 A4 | D5  -  -  F5 -  -  G5 -  | F5 -  -  Db5 -  -  -  .
        C5 -  -  E5 -  -  G5 E5 | F5 -  -  D5  -  -  A4 -  | Bb4 -  D5 -  C5 -  G4 -  | F4 -  -  -   -  -  .  .
        """
    );

    private static readonly Section Bridge = new(
        "Bb6 | C7 | Am7 | Dm7 | G7 | G7 | Gm7 | C7",
        """
        .  D5 F5 G5 -  F5 D5 -  | .  C5 E5 G5 -  E5 C5 -  | .  A4 C5 E5 -  D5 C5 -  | D5 -  -  A4 -  -  -  .
        .  B4 D5 F5 -  E5 D5 -  | B4 -  -  G4 -  -  A4 B4 | D5 -  -  Bb4 - -  D5 F5 | E5 -  -  C5 -  -  .  .
        """
    );

    private static readonly Section Ending = new("Gm7 C7 | F6", "Bb4 - D5 - E5 - G5 - | F5");

    /// <summary>
    /// The pattern spans two bars of eight entries. By Pitch.Parse the floor A3 is 9 + (3 + 1) * 12
    /// = 57, so the lowest F not below it is 65, or F4.
    /// </summary>
    private static readonly Backing Comping = new(Guitar, "* - . * - . * - | . . * - . * - .", "A3", 0.34f, -0.4f);
    private static readonly Backing Warmth = new(Pad, "* *", "F3", 0.2f, 0.3f);
    private static readonly Backing Bass = new(UprightBass, "R - - V V - - R", "E2", 0.5f);
    private static readonly Beat Shake = new(Shaker, "x o o x x o o x", 0.09f, 0.5f);
    private static readonly Beat Clave = new(Rim, "x . . x . . x . | . . x . . x . .", 0.09f, 0.25f);
    private static readonly Beat Foot = new(Kick, "x . . o x . . o", 0.22f);
    private static readonly Lead Melody = new(Vibraphone, 0.75f, Pan: 0.1f);

    /// <summary>
    /// The bars add up to 2 + 8 + 8 + 8 + 8 + 8 + 2 = 44, at 4 * 60 / 112 = 2.14 seconds each:
    /// about 94.3 seconds. The with expressions copy their players, so Comping and Bass keep their
    /// own patterns elsewhere.
    /// </summary>
    public static readonly Score Score = new(
        112,
        new(Intro, Comping, Shake),
        new(Tune, Melody, Comping, Bass, Shake),
        new(Answer, Melody, Comping, Bass, Shake, Clave, Foot),
        new(Bridge, new Lead(SoftKeys, 0.9f), Comping, Warmth, Bass, Shake, Clave),
        new(Tune, new Lead(Piano, 0.9f), Comping, Bass, Shake, Clave, Foot),
        new(Answer, Melody, new Lead(Guitar, 0.3f, Octaves: -1, Pan: 0.4f), Comping, Warmth, Bass, Shake, Clave, Foot),
        new(Ending, Melody, Comping with { Pattern = "* * | *", Strum = 0.04f }, Bass with { Pattern = "R R | R" })
    );
}
