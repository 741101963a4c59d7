/*
 * Gives one study at three levels of skill, each as a Score with a single passage for Repertoire
 * to loop. Skill shows in the number of notes, in the accompaniment, which the beginner lacks, and
 * in the Technique. None of the three strays in tuning, since a player's errors do not detune a
 * piano.
 */
using Daro.Content.Sounds.Music;
using static Daro.Content.Sounds.Music.Instruments;

namespace Daro.Content.Sounds.Scores;

/// <summary>One little study, as a beginner, a keen amateur and a master play it.</summary>
internal static class PianoPractice
{
    /// <summary>
    /// Shared by Amateur and Master. Beginner has four bars of its own with a plain G in the
    /// second, and needs chords even without a Backing, because they set the length of the score.
    /// </summary>
    private const string Chords = "C | G/B | Am | Em | F | C/E | Dm7 G7 | C";

    /// <summary>One finger, feeling for the keys and sometimes finding their neighbours.</summary>
    public static readonly Score Beginner = new(
        76,
        new Passage(
            new(
                "C | G | Am | Em",
                "E4 . G4 . C5 - . . | Bb4 . B4 - . . G4 . | A4 . . C5 . D#5 E5 - | . . B4 - G4 - . ."
            ),
            new Lead(Piano)
        )
    )
    {
        // The copy keeps the timing of 0.075 and strength of 0.45 and clears only the tuning.
        // Wrong keys are notes in the melody instead, such as the Bb4 before B4.
        Technique = Technique.Fumbling with { Tuning = 0 },
    };

    public static readonly Score Amateur = new(
        94,
        new Passage(
            new(
                Chords,
                """
                E4 G4 C5 -  | B4 -  G4 -  | A4 C5 E5 -  | B4 -  G4 -
                A4 C5 F5 -  | E5 -  C5 G4 | D5 F5 D5 B4 | C5 -  -  .
                """
            ),
            new Lead(Piano, Pan: 0.15f),
            new Backing(Piano, "* *", "B2", 0.55f, -0.2f)
        )
    )
    {
        // Timing stays at 0.02 seconds and strength at 0.22; Technique.Careful itself is
        // unchanged, so the guitar still strays in tuning.
        Technique = Technique.Careful with { Tuning = 0 },
    };

    /// <summary>
    /// Needs no Technique of its own, as the default Fluent already has a tuning of 0. The last C5
    /// D5 lead back to the opening E5 when the clip loops.
    /// </summary>
    public static readonly Score Master = new(
        104,
        new Passage(
            new(
                Chords,
                """
                E5 -  G5 -  C6 -  -  -  B5 C6 D6 C6 G5 -  E5 G5 | B5 -  -  A5 G5 -  D5 -  G5 A5 B5 A5 G5 -  D5 B4
                A4 C5 E5 A5 C6 -  -  -  E6 -  D6 C6 B5 -  A5 -  | B5 -  -  -  G5 -  E5 -  B4 E5 G5 B5 G5 -  E5 -
                A5 -  C6 -  F6 -  -  E6 C6 -  A5 -  F5 G5 A5 C6 | E6 -  -  D6 C6 -  G5 -  E5 F5 G5 A5 G5 -  E5 -
                F5 A5 D6 -  C6 A5 F5 -  D5 F5 G5 B5 D6 -  B5 -  | C6 -  G5 E5 C5 -  -  -  -  -  -  -  .  .  C5 D5
                """
            ),
            new Lead(Piano, Pan: 0.2f),
            new Backing(Piano, "1 2 3 4 5 4 3 2", "E3", 0.42f, -0.15f) { Ring = 1.5f },
            new Backing(Piano, "R R", "D2", 0.5f, -0.3f)
        )
    );
}
