/*
 * Drives the SoundManager frame by frame in a headless app and checks the order of themes, missing
 * tracks, stored volumes and fades. The constructor installs the services, subscribes two lists to
 * the app's log and to the clips it plays, then spawns the managers. The tests move time on with
 * Run and read the lists or the audio levels.
 */
using Daro.Driver;

namespace Daro.Game.Tests.Foundation;

public sealed class SoundManagerTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("daro-sound-");
    private readonly TestServices outside;
    private readonly HostServices services;
    private readonly App app = Headless.NewApp();
    private readonly List<(AudioClip Clip, float At)> played = [];
    private readonly List<LogEntry> logged = [];

    public SoundManagerTests()
    {
        outside = new TestServices(folder.FullName);
        services = outside.Launch();
        services.Install();
        // Both lists listen before the managers are spawned, so a clip or an error from the very
        // first frame is recorded as well.
        app.Logged.Add(logged.Add);
        app.Audio.Played.Add(clip => played.Add((clip, app.Seconds)));
        new Node("Managers", new SaveManager(), new AccountManager(), new SoundManager()).KeepAcrossScenes();
        app.Step();
    }

    private static SoundManager Sound => SoundManager.Instance;

    public void Dispose()
    {
        app.Dispose();
        services.Dispose();
        outside.Dispose();
        folder.Delete(recursive: true);
        // Comes after the clean-up, so errors logged while disposing count too and a failure here
        // leaves no folder behind.
        Assert.DoesNotContain(logged, entry => entry.IsError);
    }

    [Fact]
    public void Themes_follow_each_other_ten_seconds_apart_and_never_repeat_at_once()
    {
        Run(seconds: 3000);

        Assert.Equal("theme-0", played[0].Clip.Name);
        Assert.Equal(4, played.DistinctBy(play => play.Clip).Count());
        foreach (var (before, after) in played.Zip(played.Skip(1)))
        {
            Assert.NotEqual(before.Clip, after.Clip);
            Assert.Equal(before.At + before.Clip.Length + 10, after.At, 0.05f);
        }
    }

    [Fact]
    public void A_missing_track_is_skipped()
    {
        Sound.PlayMusic("no-such-theme");
        Run(seconds: 10);

        Assert.Equal(2, played.Count);
    }

    [Fact]
    public void Saving_during_a_silence_stores_what_the_player_chose()
    {
        Sound.ChangeVolume("musicVol", -12);
        Sound.ChangeVolume("envVol", -6);
        Sound.FadeMusic(fadeOut: true);
        Sound.Silence("envVol");
        Run(seconds: 5);
        Sound.ChangeVolume("uiVol", -50);

        // All three levels read -50 now, but only uiVol was set to that. Loading must bring back
        // -12 and -6 for the faded and the silenced one, and -50 in place of the later -3.
        Sound.SaveVolumes();
        Assert.Equal((-50, -50, -50), Levels());
        Sound.ChangeVolume("uiVol", -3);
        Sound.LoadVolumes();

        Assert.Equal((-50, -12, -6), Levels());
    }

    [Theory]
    [InlineData(true, 0, -35, -50)]
    [InlineData(false, -10, -15, -10)]
    [InlineData(false, 5, -10, 0)]
    [InlineData(false, -80, -35, -50)]
    public void A_fade_runs_straight_to_its_clamped_target(bool fadeOut, float stored, float halfway, float end)
    {
        SaveManager.Instance.SaveVolumes(uiVol: 0, envVol: 0, musicVol: stored);
        Sound.ChangeVolume("musicVol", -20);

        // Fading in aims at the stored level, held between -50 and 0: a stored 5 becomes 0, so
        // from -20 the halfway level is -10. Fading out aims at -50, with -35 halfway.
        Sound.FadeMusic(fadeOut);
        Run(seconds: 2.5f);
        Assert.Equal(halfway, app.Audio.Music.Level, 0.01f);
        Run(seconds: 2.5f);

        Assert.Equal(end, app.Audio.Music.Level);
    }

    private (float Ui, float Music, float Env) Levels() =>
        (app.Audio.Ui.Level, app.Audio.Music.Level, app.Audio.Environment.Level);

    private void Run(float seconds)
    {
        for (var frame = App.FramesIn(seconds); frame > 0; frame--)
            app.Step();
    }
}
