/*
 * First looks up the clips that the game names by joined strings, then renders every sound and
 * measures its samples. Faults judges one sound by length, loudness, peak and ends; looping sounds
 * are searched for a seam, and the others must begin and end in near silence. Samples are
 * interleaved, so a frame is one sample for each channel.
 */
using Daro.Content.Sounds;
using Daro.Content.Sounds.Synthesis;

namespace Daro.Workbench.Checks;

/// <summary>Every clip is there, as loud as its kind should be, and free of clipping and clicks.</summary>
internal sealed class SoundsCheck : ICheck
{
    private const float LevelTolerance = 1.5f;
    private const float HighestPeak = 0.95f;
    private const float QuietEnd = 0.002f;
    private const float ShortestTheme = 60;
    private const int FramesRoundSeam = 400;

    /// <summary>The clips whose paths the game puts together from a folder and a name.</summary>
    private static readonly (string Folder, string Names)[] Named =
    [
        ("Sounds/Music/", "theme-0 theme-1 theme-2 theme-3"),
        ("Sounds/ui/", "button_click"),
        ("Sounds/Effects/", "skill-level-up character-level-up purchase coin-collect diamond-collect exp-gain"),
        ("Sounds/Effects/", "take-item eat success glitter place-furniture alarm-ring door-open"),
        ("Sounds/Effects/", "knock-door car-brake robot_beep robot_working"),
        ("Sounds/Pet/", "Cat/cat_meow Dog/dog_happy_bark Dog/dog_sad"),
        ("Decoration/ActionVisuals/SkillPhases/", "guitar_phase_1 guitar_phase_2 guitar_phase_3"),
        ("Decoration/ActionVisuals/SkillPhases/", "piano_phase_1 piano_phase_2 piano_phase_3"),
    ];

    public IEnumerable<string> Problems() =>
        Named
            .SelectMany(group => group.Names.Split(' '), (group, name) => group.Folder + name)
            .Where(path => Resources.Find<AudioClip>(path) is null)
            .Select(path => $"\"{path}\" is missing.")
            .Concat(RenderedSound.All().SelectMany(Faults, (sound, fault) => $"\"{sound.Recipe.Path}\" {fault}."));

    private static IEnumerable<string> Faults(RenderedSound sound)
    {
        var (recipe, samples) = sound;
        if (samples.Length != AudioClip.FramesIn(recipe.Clip.Length) * AudioClip.Channels)
            yield return "is not as long as it says";
        if (recipe.Level == SoundLevel.Music && recipe.Clip.Length < ShortestTheme)
            yield return "is too short for a theme";

        var loudness = Loudness.Of(samples);
        // The enum's number is itself the wanted level in dB, so a kind set at -20 would accept
        // -21.5 to -18.5.
        if (Math.Abs(loudness - (int)recipe.Level) > LevelTolerance)
            yield return $"is at {loudness:0.0} dB, not {(int)recipe.Level}";
        if (Loudness.Peak(samples) > HighestPeak)
            yield return "clips";

        if (recipe.Loops && Enumerable.Range(0, AudioClip.Channels).Any(side => HasSeam(samples, side)))
            yield return "clicks where it loops";
        // Looks at the first and last frame in all channels; a sound cut off above this level
        // would jump to or from silence.
        if (
            !recipe.Loops
            && Loudness.Peak([.. samples[..AudioClip.Channels], .. samples[^AudioClip.Channels..]]) > QuietEnd
        )
            yield return "clicks at its start or end";
    }

    /// <summary>A seam shows as a bend in the waveform far sharper than any near it.</summary>
    private static bool HasSeam(float[] samples, int side)
    {
        // Starts two frames away, because the bends at 1 and -1 also use frame 0 and could hide
        // the very jump that is sought.
        var nearby = Enumerable.Range(2, FramesRoundSeam).Max(frame => Math.Max(Bend(frame), Bend(-frame)));
        // The small constant keeps rounding noise in near silence from counting. In a flat
        // stretch, a jump of 0.1 gives a bend of 0.1 against 0 nearby, and is reported.
        return Bend(0) > 2 * nearby + 0.0001f;

        // The second difference: 0 on a straight slope, large at a sudden step.
        float Bend(int frame) => Math.Abs(At(frame - 1) - 2 * At(frame) + At(frame + 1));

        // Adding the length first keeps the index positive, so frame -1 is the last frame of the
        // clip.
        float At(int frame) => samples[(samples.Length + frame * AudioClip.Channels + side) % samples.Length];
    }
}
