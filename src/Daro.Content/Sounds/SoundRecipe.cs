/*
 * Describes a clip and holds the means to render it. The factory methods take either a recording
 * action or a Score, which is wrapped in such an action, and all go through the private
 * constructor. That gives the AudioClip a callback instead of samples; when called, Render makes a
 * Tape, lets the action record on it and masters it to the level.
 */
using Daro.Content.Sounds.Music;
using Daro.Content.Sounds.Synthesis;

namespace Daro.Content.Sounds;

/// <summary>Everything needed to make a clip. The clip's name is the last part of its path.</summary>
public sealed class SoundRecipe
{
    /// <summary>
    /// Added to a score played once: the 87.7 seconds of MovingDay become 90.2.
    /// </summary>
    private const float ThemeRingOut = 2.5f;

    private readonly Action<Tape> record;

    private SoundRecipe(
        string path,
        float seconds,
        bool loops,
        SoundLevel level,
        Action<Tape> record,
        bool isTune = false
    )
    {
        this.record = record;
        Path = path;
        Loops = loops;
        Level = level;
        // The name is what follows the last slash, "theme-0" for "Sounds/Music/theme-0"; without a
        // slash, -1 + 1 = 0 keeps the whole path.
        Clip = new AudioClip(path[(path.LastIndexOf('/') + 1)..], seconds, () => Render(seconds)) { IsTune = isTune };
    }

    public string Path { get; }

    /// <summary>Whether the clip's end runs into its start.</summary>
    public bool Loops { get; }

    public SoundLevel Level { get; }

    public AudioClip Clip { get; }

    internal static SoundRecipe Once(string path, float seconds, SoundLevel level, Action<Tape> record) =>
        new(path, seconds, loops: false, level, record);

    internal static SoundRecipe Loop(string path, float seconds, SoundLevel level, Action<Tape> record) =>
        new(path, seconds, loops: true, level, record);

    internal static SoundRecipe Once(string path, SoundLevel level, Score score) =>
        new(path, score.Seconds + ThemeRingOut, loops: false, level, tape => Perform(score, tape), isTune: true);

    /// <summary>
    /// Adds no ring-out, since extra seconds would be heard as a gap before each repeat.
    /// </summary>
    internal static SoundRecipe Loop(string path, SoundLevel level, Score score) =>
        new(path, score.Seconds, loops: true, level, tape => Perform(score, tape), isTune: true);

    private static void Perform(Score score, Tape tape)
    {
        new Performance(score, tape).Play();
        // Comes after Play, when the notes are on the tape.
        tape.AddRoom(wet: 0.42f, ring: 1.6f);
    }

    private float[] Render(float seconds)
    {
        // Summing the character codes gives a path the same seed in every run, which
        // string.GetHashCode would not. Renaming a clip can therefore change how it sounds.
        var tape = new Tape(seconds, Loops, seed: Path.Sum(letter => letter));
        record(tape);
        // The enum's number is itself the target in decibels: Music gives -19.
        return tape.Master((float)Level);
    }
}
