/*
 * Plays music and effects through three audio sources, one for each mixer group, so that the
 * levels set in the volume part act on music, interface and environment separately. OnCreated
 * attaches the sources and OnStarted begins the music. From then on PlayMusic and PlayNextTrack
 * keep each other going: one starts a track and schedules the other, which picks the next.
 */
namespace Daro.Game.Foundation;

/// <summary>Plays the endless chain of music and the one-shot effects.</summary>
public sealed partial class SoundManager : Singleton<SoundManager>
{
    private const string MusicFolder = "Sounds/Music/";
    private const string EffectsFolder = "Sounds/Effects/";
    private const float SecondsBetweenTracks = 10;

    private static readonly string[] PlayList = ["theme-0", "theme-1", "theme-2", "theme-3"];

    private readonly AudioSource musicAudioSource = new() { Group = App.Audio.Music };
    private readonly AudioSource uiAudioSource = new() { Group = App.Audio.Ui };
    private readonly AudioSource envAudioSource = new() { Group = App.Audio.Environment };
    /// <summary>
    /// The chain's latest pick. PlayMusic does not change it, so a track played by name is not
    /// remembered here.
    /// </summary>
    private string currentMusic = PlayList[0];

    /// <summary>The group for the sounds of furniture and other things in the world.</summary>
    public MixerGroup EnvironmentMixerGroup => App.Audio.Environment;

    /// <summary>Plays a track, and after it a pause and another track. A missing track leaves only the pause.</summary>
    public void PlayMusic(string name)
    {
        var track = Resources.Find<AudioClip>(MusicFolder + name);
        musicAudioSource.Clip = track;
        musicAudioSource.Play();
        // The wait covers the track and the pause: a 180-second track is followed after 190
        // seconds, a missing one after 10.
        StartRoutine(PlayNextTrack(after: (track?.Length ?? 0) + SecondsBetweenTracks));
    }

    public void PlayMenuMusic() => PlayMusic(currentMusic);

    public void PlayEffect(string name) => uiAudioSource.PlayOneShot(Resources.Load<AudioClip>(EffectsFolder + name));

    /// <summary>
    /// Shares its folder with PlayEffect but follows the environment level, not the interface one.
    /// </summary>
    public void PlayEnvEffect(string name) =>
        envAudioSource.PlayOneShot(Resources.Load<AudioClip>(EffectsFolder + name));

    public void PlayButtonClick() => uiAudioSource.PlayOneShot(Resources.Load<AudioClip>("Sounds/ui/button_click"));

    public void PlaySkillLevelUp() => PlayEffect("skill-level-up");

    public void CharacterLevelUp() => PlayEffect("character-level-up");

    public void Purchase() => PlayEffect("purchase");

    public void CoinCollect() => PlayEffect("coin-collect");

    public void TakeItem() => PlayEffect("take-item");

    protected override void OnCreated()
    {
        Node.Add(musicAudioSource);
        Node.Add(uiAudioSource);
        Node.Add(envAudioSource);
    }

    protected override void OnStarted()
    {
        // Comes before the music so that the first track starts at the stored level.
        LoadVolumes();
        PlayMusic(currentMusic);
    }

    private IEnumerator<Wait> PlayNextTrack(float after)
    {
        yield return Wait.Seconds(after);
        // Leaving out the current track gives three candidates of the four, so the chain does not
        // pick the same one twice running. The play list needs at least two different names for a
        // candidate to remain.
        currentMusic = App.LooksRandom.Pick(Array.FindAll(PlayList, track => track != currentMusic));
        PlayMusic(currentMusic);
    }
}
