namespace Daro.Engine.Audio;

/// <summary>Plays one clip of its own, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Voice? voice;
    private long startFrame;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the clip before.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>The speed of playing, which raises the pitch with it.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Mute { get; set; }

    /// <summary>The environment's group when left unset.</summary>
    public MixerGroup? Group { get; set; }

    /// <summary>Whether the clip is playing. It is counted in frames, so it is the same with no audio device.</summary>
    public bool IsPlaying =>
        voice is not null && (Loop || (App.Frame - startFrame) * App.FrameSeconds * Pitch < voice.Clip.Length);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDestroyed)
            return;
        startFrame = App.Frame;
        App.Audio.Start(voice = new Voice(this, Clip, isOneShot: false));
    }

    /// <summary>Stops the clip; one-shots play on.</summary>
    public void Stop()
    {
        voice?.Release();
        voice = null;
    }

    /// <summary>Plays a clip once, to its end, even if this source is destroyed meanwhile.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is not null)
            App.Audio.Start(new Voice(this, clip, isOneShot: true));
    }

    protected override void OnDisabled() => Stop();

    protected override void OnDestroyed() => Stop();
}
