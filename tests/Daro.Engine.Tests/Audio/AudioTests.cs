/*
 * Checks playback, mixing and levels by reading numbers instead of listening. Clips are mostly a
 * constant Steady, so the last mixed sample divided by Steady is the gain at that moment. Run
 * passes time in game frames, while Hear passes it by mixing, which needs no frames.
 */
namespace Daro.Engine.Tests.Audio;

public sealed class AudioTests : WorldTest
{
    private const float Steady = 0.25f;

    [Fact]
    public void Without_a_device_nothing_is_made_and_playing_is_counted_in_frames()
    {
        bool made = false;
        var source = Source(
            new AudioClip(
                "tone",
                2,
                () =>
                {
                    made = true;
                    return Samples(2);
                }
            )
        );
        source.Pitch = 2;

        // Two seconds at pitch 2 last one second, so the source plays at 0.95 and is done by 1.05.
        // Nothing has called Connect, so the factory must not run.
        source.Play();
        Run(0.95f);
        Assert.True(source.IsPlaying);
        Run(0.1f);

        Assert.False(source.IsPlaying);
        Assert.False(made);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nothing_up_and_then_plays_whole()
    {
        using var mayFinish = new ManualResetEventSlim();
        // The wait has a limit, so a failing test ends with an empty clip and does not hang.
        var clip = new AudioClip("slow", 0.1f, () => mayFinish.Wait(10_000) ? Samples(0.1f) : []);
        App.MakeCurrent(); // Or the test runner would wait for the game's own awaits.
        App.Audio.Connect();

        Source(clip).Play();
        // This silent second must not use up the clip: of its 0.1 seconds, 0.09 are still heard
        // afterwards, and 0.02 more pass its end.
        Assert.Equal(0, Hear(1));
        mayFinish.Set();
        Ready(clip);

        Assert.Equal(Steady, Hear(0.09f), 0.001f);
        Assert.Equal(0, Hear(0.02f));
    }

    [Theory]
    [InlineData(0, 1, 1, false, 1)]
    [InlineData(-20, 0.5f, 1, false, 0.05f)]
    [InlineData(0, 1, 0.5f, false, 0.5f)]
    [InlineData(-50, 1, 1, false, 0)]
    [InlineData(0, 1, 1, true, 0)]
    public void Levels_multiply(float decibels, float volume, float master, bool mute, float gain)
    {
        // Minus 20 decibels is a factor of 0.1, which a volume of 0.5 makes 0.05. Minus 50 would
        // still be 0.003, beyond the tolerance, so it has to count as silence.
        var source = PlayingLoop(Clip(0.1f));

        App.Audio.Group("envVol").Level = decibels;
        (source.Volume, App.Audio.MasterVolume, source.Mute) = (volume, master, mute);

        Assert.Equal(Steady * gain, Hear(0.35f), 0.0001f);
    }

    [Fact]
    public void One_shots_overlap_without_clipping_and_outlive_their_source()
    {
        var source = PlayingLoop(Clip(1));
        source.PlayOneShot(Clip(2));
        for (int i = 0; i < 8; i++)
            source.PlayOneShot(Clip(0.5f));
        // Ten sounds of 0.25 add up to 2.5, yet the output has to stay within 1.
        Assert.InRange(Hear(0.4f), 0.9f, 1);

        source.Node.Destroy();
        App.Step();

        // After 1.4 seconds only the two-second shot is left, and after 2.4 that is over too.
        Assert.Equal(Steady, Hear(1), 0.001f);
        Assert.Equal(0, Hear(1));
    }

    [Fact]
    public void Stopping_fades_out_instead_of_clicking()
    {
        var source = PlayingLoop(Clip(1));
        Hear(0.1f);

        source.Stop();

        Assert.InRange(Hear(0.005f), Steady / 2, Steady * 0.9f);
        Assert.Equal(0, Hear(0.05f));
    }

    [Fact]
    public void The_music_gives_way_to_a_tune_only_while_that_is_heard()
    {
        PlayingLoop(Clip(1)).Group = App.Audio.Music;
        // The tune is made of zeros, so whatever is heard is the music alone.
        var stereo = PlayingLoop(Ready(new AudioClip("tune", 1, () => new float[100]) { IsTune = true }));
        Assert.InRange(Hear(2), 0, Steady / 10);

        stereo.Mute = true;

        Assert.Equal(Steady, Hear(2), 0.001f);
    }

    private static float[] Samples(float seconds) =>
        [.. Enumerable.Repeat(Steady, AudioClip.FramesIn(seconds) * AudioClip.Channels)];

    private static AudioClip Clip(float seconds) => Ready(new AudioClip("steady", seconds, () => Samples(seconds)));

    private static AudioClip Ready(AudioClip clip)
    {
        clip.Prepare().Wait();
        return clip;
    }

    private static AudioSource Source(AudioClip clip) => Spawn(Vector3.Zero, new AudioSource { Clip = clip });

    private AudioSource PlayingLoop(AudioClip clip)
    {
        App.Audio.Connect();
        var source = Source(clip);
        source.Loop = true;
        source.Play();
        return source;
    }

    /// <summary>Mixes for a while, and gives the last sample.</summary>
    private float Hear(float seconds)
    {
        // The buffer arrives full of Steady, so a reading of 0 also shows that Mix overwrites what
        // it is given.
        var output = Samples(seconds);
        App.Audio.Mix(output);
        return output[^1];
    }
}
