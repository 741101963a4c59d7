/*
 * Defines four looping tunes, each a Score with one passage of eight bars. Three of them share an
 * accompaniment of bass and plucked chords, which the waltz adapts to its metre by copying the
 * players with other patterns; the last brings its own band. Repertoire loops them without any
 * time added at the end, so the final bar has to lead straight back into the first.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Drums;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>Short tunes that go round and round, from a truck's loudspeaker or a stereo.</summary>
internal static class Jingles
{
    /// <summary>
    /// Together with OffBeat this fills a bar of four beats: the bass has entries one and three,
    /// the chords two and four. Both fields must stay above the scores, because static initialisers
    /// run in textual order and a score would otherwise capture null.
    /// </summary>
    private static readonly Backing Oompah = new(UprightBass, "R . V .", "E2", 0.6f);
    private static readonly Backing OffBeat = new(Pizzicato, ". * . *", "G3", 0.45f, -0.3f);

    /// <summary>
    /// Eight bars of 4 * 60 / 138 = 1.74 seconds make a loop of about 13.9 seconds.
    /// </summary>
    public static readonly Score OnOurWay = new(
        138,
        new Passage(
            new(
                "C | C | G7 | C | F | C | G7 | C",
                """
                G5 E5 C5 E5 G5 -  G5 -  | A5 G5 E5 C5 E5 -  -  .  | F5 D5 B4 D5 F5 -  F5 -  | E5 G5 E5 D5 C5 -  -  .
                A4 C5 F5 G5 A5 -  F5 -  | G5 E5 C5 D5 E5 -  C5 -  | D5 E5 F5 D5 B4 -  D5 -  | C5 -  G4 -  C5 -  .  .
                """
            ),
            new Lead(Bells),
            OffBeat,
            Oompah
        )
    );

    /// <summary>
    /// The shared patterns have four entries, so both are replaced by ones of three, a beat each.
    /// The copies keep instrument, floor, gain and pan, and the other tunes are not affected.
    /// </summary>
    public static readonly Score ParcelWaltz = new(
        156,
        new Passage(
            new(
                "F | F | Bb | F | Gm | F | C7 | F",
                """
                C5  -  F5 -  G5 -  | A5 -  -  G5 F5 -  | D5 -  F5 -  Bb5 -  | A5 -  -  -  F5 -
                Bb5 A5 G5 -  D5 -  | A5 G5 F5 -  C5 -  | E5 F5 G5 -  E5  -  | F5 -  -  -  .  .
                """
            ),
            new Lead(Kalimba),
            OffBeat with
            {
                Pattern = ". * *",
            },
            Oompah with
            {
                Pattern = "R - .",
            }
        )
    )
    {
        // Enters into the length: 8 * 3 * 60 / 156 = 9.2 seconds. Left at the default of 4, the
        // loop would be 12.3 seconds long.
        BeatsPerBar = 3,
    };

    public static readonly Score SpecialDelivery = new(
        132,
        new Passage(
            new(
                "G | Em | Am7 | D7 | G | C | D7 | G",
                """
                D5 .  B4 D5 G5 .  D5 .  | E5 .  B4 E5 G5 -  -  .  | A5 G5 E5  C5 E5 .  G5  .  | F#5 -  D5 -  A4 -  .  .
                D5 .  B4 D5 G5 .  B5 .  | A5 G5 E5 C5 E5 -  -  .  | D5 E5 F#5 A5 F#5 . D5  .  | G5  -  D5 -  G4 -  .  .
                """
            ),
            new Lead(Marimba),
            OffBeat,
            Oompah,
            new Beat(Rim, ". x . x", 0.12f, 0.3f)
        )
    )
    {
        // At 132 beats a minute this delays every second eighth note by 0.14 * 60 / 132 = 0.064
        // seconds.
        Swing = 0.14f,
    };

    /// <summary>Mostly groove, and on the notes that the themes share, since it plays over them.</summary>
    public static readonly Score LivingRoomDance = new(
        118,
        new Passage(
            new(
                "Am7 | Am7 | Dm7 | Em7 | Am7 | Am7 | Dm7 | Gsus",
                """
                .  .  E5 G5 A5 .  G5 E5 | .  .  .  .  .  D5 E5 .  | .  .  D5 E5 A4 .  C5 D5 | E5 -  .  .  .  .  .  .
                .  .  E5 G5 A5 .  G5 E5 | .  .  .  .  .  G5 A5 .  | .  .  A5 G5 E5 .  D5 C5 | D5 -  .  .  .  .  .  .
                """
            ),
            new Lead(Pizzicato, 0.6f, Pan: 0.2f),
            new Backing(SoftKeys, ". * . . * - . *", "G3", 0.42f, -0.3f),
            new Backing(UprightBass, "R . R R . V R .", "D2", 0.75f),
            new Beat(Kick, "x x x x", 0.7f),
            new Beat(Brush, ". x . x", 0.3f),
            new Beat(Shaker, "o x o x o x o x", 0.16f, 0.4f)
        )
    );
}
