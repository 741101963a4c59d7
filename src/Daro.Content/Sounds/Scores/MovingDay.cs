/*
 * Assembles a lightly swung Score from five sections and a band whose members come and go from
 * passage to passage. Tune is heard once and Answer twice, on either side of the Bridge. Changing
 * a shared player changes the passages that name it, except for what a with expression overrides.
 * Score reads the other fields as the class is initialised and must therefore be declared after
 * them.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Drums;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>The opening theme: a sunny stroll in C, on marimba and guitar.</summary>
internal static class MovingDay
{
    private static readonly Section Intro = new("C | Am7 | F6 | Gsus G");

    /// <summary>
    /// The closing C5 D5 step up to the E5 that opens Answer, the passage that follows.
    /// </summary>
    private static readonly Section Tune = new(
        "C | Em7 | F | C/E | Dm7 | G | C Am7 | Dm7 G",
        """
        E5 -  G5 -  .  E5 D5 C5 | D5 -  E5 -  B4 -  -  .  | A4 -  C5 -  .  F5 E5 C5 | E5 -  -  -  G4 -  -  .
        F4 A4 C5 -  F5 -  E5 D5 | D5 -  B4 -  G4 -  A4 B4 | C5 -  E5 G5 A5 -  G5 E5 | D5 -  -  -  .  .  C5 D5
        """
    );

    private static readonly Section Answer = new(
        "C | Em7 | F | C/E | Dm7 | G | F6 G | C",
        """
        E5 -  G5 -  .  E5 D5 C5 | D5 -  E5 -  B4 -  -  .  | A4 -  C5 -  .  F5 G5 A5 | G5 -  -  -  E5 -  -  .
        F5 -  A5 -  F5 E5 D5 C5 | B4 -  D5 -  G5 -  -  E5 | F5 -  A4 C5 D5 -  B4 D5 | C5 -  -  -  -  -  .  .
        """
    );

    private static readonly Section Bridge = new(
        "F6 | G | Em7 | Am7 | Dm7 | Em7 | F6 | Gsus G",
        """
        .  .  A4 C5 F5 -  -  -  | .  .  B4 D5 G5 -  -  -  | G5 -  E5 -  D5 -  B4 -  | C5 -  D5 E5 -  -  -  .
        .  .  D5 F5 A5 -  -  -  | G5 -  -  E5 -  -  D5 E5 | F5 -  -  C5 -  -  A4 C5 | D5 -  -  -  -  -  .  .
        """
    );

    private static readonly Section Ending = new("F6 Fm6 | C", "A4 C5 D5 F5 Ab5 - F5 D5 | E5");

    /// <summary>
    /// Picking and Strumming are one guitar played in two ways, with the same floor, gain and pan,
    /// and no passage holds both. Picked notes ring a beat longer; strummed ones are spaced 0.013
    /// seconds apart.
    /// </summary>
    private static readonly Backing Picking = new(Guitar, "1 2 3 4 2 3 4 3", "G3", 0.3f, -0.4f) { Ring = 1 };
    private static readonly Backing Strumming = new(Guitar, "* - * * . * * -", "G3", 0.3f, -0.4f) { Strum = 0.013f };
    private static readonly Backing Keys = new(SoftKeys, "* *", "E3", 0.28f, 0.4f);
    private static readonly Backing Bass = new(UprightBass, "R - - R V - R .", "E2", 0.55f);
    private static readonly Beat Shake = new(Shaker, "o o x o o o x o", 0.11f, 0.5f);
    private static readonly Beat Foot = new(Kick, "x . x .", 0.3f);
    /// <summary>
    /// The bars of a pattern need not have the same number of entries: the first has four here and
    /// the second eight.
    /// </summary>
    private static readonly Beat Tap = new(Rim, ". x . x | . . x . . . x o", 0.1f, -0.2f);
    private static readonly Lead Melody = new(Marimba, 0.8f, Pan: 0.1f);

    /// <summary>
    /// The 38 bars take 4 * 60 / 104 = 2.31 seconds each, about 87.7 seconds in all. For the last
    /// chords the strum widens to 0.04 seconds, which spreads four notes over 0.12 seconds.
    /// </summary>
    public static readonly Score Score = new(
        104,
        new(Intro, Picking, Keys),
        new(Tune, Melody, Picking, Bass, Shake),
        new(Answer, Melody, Strumming, Bass, Shake, Foot, Tap),
        new(Bridge, new Lead(Vibraphone, 0.7f), Picking, Keys, Bass with { Pattern = "R V" }, Shake),
        new(Answer, Melody, new Lead(Bells, 0.16f, Octaves: 1, Pan: 0.4f), Strumming, Keys, Bass, Shake, Foot, Tap),
        new(Ending, Melody, Keys, Strumming with { Pattern = "* * | *", Strum = 0.04f }, Bass with { Pattern = "R" })
    )
    {
        // A beat is 60 / 104 = 0.577 seconds, so every second eighth note is 0.08 * 0.577 = 0.046
        // seconds late.
        Swing = 0.08f,
    };
}
