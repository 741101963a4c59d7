namespace Daro.Game.Foundation;

public sealed partial class SoundManager
{
    public const string UiVolume = "uiVol";
    public const string MusicVolume = "musicVol";
    public const string EnvVolume = "envVol";

    private const float FadeSeconds = 5;

    // Kept apart from the mixer, whose levels also carry passing silences and fades.
    private readonly Dictionary<string, float> chosenLevels = [];

    /// <summary>The player chose a level, in decibels. It is heard at once, and stored by <see cref="SaveVolumes"/>.</summary>
    public void ChangeVolume(string name, float value)
    {
        App.Audio.Group(name).Level = value;
        chosenLevels[name] = value;
    }

    /// <summary>Silences a channel until the next <see cref="LoadVolumes"/>. This is never stored.</summary>
    public void Silence(string name) => App.Audio.Group(name).Level = MixerGroup.Silent;

    public void LoadVolumes()
    {
        var stored = StoredVolumes();
        ChangeVolume(UiVolume, stored.Ui);
        ChangeVolume(EnvVolume, stored.Env);
        ChangeVolume(MusicVolume, stored.Music);
    }

    /// <summary>After something that may have muted the whole game, such as an ad or a spell away: full sound, at the stored levels.</summary>
    public void RestoreSound()
    {
        App.Audio.MasterVolume = 1;
        LoadVolumes();
    }

    public void SaveVolumes() =>
        SaveManager.Instance.SaveVolumes(
            chosenLevels.GetValueOrDefault(UiVolume),
            chosenLevels.GetValueOrDefault(EnvVolume),
            chosenLevels.GetValueOrDefault(MusicVolume)
        );

    /// <summary>Fades the music out, or back in to its stored level.</summary>
    public void FadeMusic(bool fadeOut)
    {
        float target = fadeOut ? MixerGroup.Silent : StoredVolumes().Music;
        StartRoutine(Fade(App.Audio.Music, Math.Clamp(target, MixerGroup.Silent, MixerGroup.Full)));
    }

    private static VolumeSave StoredVolumes() => SaveManager.Instance.LoadVolumes();

    private static IEnumerator<Wait> Fade(MixerGroup group, float target)
    {
        float start = group.Level;
        int frames = App.FramesIn(FadeSeconds);
        for (int frame = 1; frame <= frames; frame++)
        {
            yield return Wait.NextFrame;
            group.Level = float.Lerp(start, target, (float)frame / frames);
        }
    }
}
