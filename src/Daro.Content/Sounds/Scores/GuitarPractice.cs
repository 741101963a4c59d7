/*
 * Holds three renderings of one song, which differ in tempo, density of notes, strumming and
 * Technique. Each is a Score of a single passage, and Repertoire turns them into looping clips for
 * three phases of practice. The mistakes of the beginner are written into the melody, while the
 * unsteadiness comes from the Technique.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>One campfire song, as a beginner, a keen amateur and a master play it.</summary>
internal static class GuitarPractice
{
    /// <summary>
    /// Amateur and Master share these eight bars; Beginner spells out the first four itself, so a
    /// change here has to be repeated there.
    /// </summary>
    private const string Chords = "Am | F | C | G | Am | F | G | Am";

    /// <summary>Slow and out of tune, with a wrong note, a false start and long hunts for the next chord.</summary>
    public static readonly Score Beginner = new(
        72,
        new Passage(
            new(
                "Am | F | C | G",
                "A3 . C4 . E4 - . . | F#4 . . F4 - . C4 . | E4 . . E4 G4 - . . | D#4 D4 - . B3 - . ."
            ),
            new Lead(Guitar),
            new Backing(Guitar, "* . . . | . | * . . . | .", "A2", 0.55f) { Strum = 0.09f }
        )
    )
    {
        // Allows errors of up to the scale of 0.075 seconds and 0.22 semitones; without this line
        // the score would take the default, Fluent.
        Technique = Technique.Fumbling,
    };

    /// <summary>
    /// The melody moves down an octave, so a written A4 (69) sounds as A3 (57). With a strum of
    /// 0.018 seconds, a chord of four notes is spread over 3 * 0.018 = 0.054 seconds.
    /// </summary>
    public static readonly Score Amateur = new(
        92,
        new Passage(
            new(
                Chords,
                """
                A4 C5 E5 -  | F5 -  C5 -  | E5 -  G5 E5 | D5 -  B4 -
                A4 C5 E5 -  | F5 E5 C5 A4 | B4 D5 B4 G4 | A4 -  -  .
                """
            ),
            new Lead(Guitar, Octaves: -1),
            new Backing(Guitar, "* - * * - * * -", "C3", 0.45f, -0.2f) { Strum = 0.018f }
        )
    )
    {
        Technique = Technique.Careful,
    };

    /// <summary>
    /// Sixteen entries to a bar, against four for Amateur. The last E4 G4 lead back to the opening
    /// A4 when the clip loops. Ring = 1 adds one beat, 60 / 108 = 0.56 seconds, to the picked
    /// notes.
    /// </summary>
    public static readonly Score Master = new(
        108,
        new Passage(
            new(
                Chords,
                """
                A4 -  B4 C5 E5 -  -  -  A5 -  G5 E5 -  -  D5 E5 | F5 -  -  E5 C5 -  A4 -  C5 D5 C5 A4 F4 -  A4 C5
                E5 -  -  -  G5 -  E5 G5 C6 -  G5 -  E5 -  D5 C5 | D5 E5 D5 -  B4 -  G4 -  B4 C5 D5 E5 G5 -  D5 B4
                A4 -  B4 C5 E5 -  -  -  A5 -  B5 C6 B5 -  A5 E5 | F5 -  A5 -  G5 F5 E5 D5 C5 -  A4 -  C5 -  F5 E5
                D5 -  G5 -  D5 C5 B4 A4 B4 -  D5 -  B4 -  G4 B4 | A4 -  C5 E5 A5 -  -  -  -  -  -  -  .  .  E4 G4
                """
            ),
            new Lead(Guitar, Pan: 0.15f),
            new Backing(Guitar, ". 2 3 4 . 3 2 3", "E3", 0.42f, -0.25f) { Ring = 1 },
            new Backing(Guitar, "R V", "E2", 0.6f),
            new Beat(Drums.Bongo, ". x . x", 0.1f)
        )
    );
}
