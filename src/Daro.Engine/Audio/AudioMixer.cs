namespace Daro.Engine.Audio;

/// <summary>
/// Sums everything that plays. A host with an audio device calls <see cref="Connect"/> and then pulls samples with
/// <see cref="Mix"/>; without one, no clip is ever made and playing costs nothing.
/// </summary>
public sealed class AudioMixer
{
    // Beyond this the sum is bent smoothly towards full scale instead of clipping.
    private const float Knee = 0.8f;

    // The music is all but gone under a tune played at this gain, and takes this long to go or to return.
    private const float DrowningGain = 0.4f;
    private const float GivenWayGain = 0.08f;
    private const float GiveWaySeconds = 1.5f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private bool connected;
    private float musicShare = 1;

    public MixerGroup Ui { get; } = new("uiVol");

    public MixerGroup Music { get; } = new("musicVol");

    public MixerGroup Environment { get; } = new("envVol");

    /// <summary>From 0 to 1, over all groups.</summary>
    public float MasterVolume { get; set; } = 1;

    /// <summary>Raised for every clip that starts, heard or not.</summary>
    public Signal<AudioClip> Played { get; } = new();

    public MixerGroup Group(string name) =>
        Array.Find([Ui, Music, Environment], group => group.Name == name)
        ?? throw new ArgumentException($"There is no mixer group \"{name}\".", nameof(name));

    public void Connect() => connected = true;

    /// <summary>Whether a device pulls the mix, so that clips are made to be heard.</summary>
    public bool IsConnected => connected;

    /// <summary>Fills the output with the next interleaved stereo samples. Safe to call from the audio thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            GiveWayToTunes(seconds: (float)output.Length / AudioClip.Channels / AudioClip.SampleRate);
            foreach (var voice in voices)
            {
                var group = GroupOf(voice);
                voice.MixInto(output, MasterVolume * group.Gain * (group == Music ? musicShare : 1));
            }
            voices.RemoveAll(static voice => voice.IsOver);
        }

        foreach (ref float sample in output)
            sample = Limit(sample);
    }

    internal void Start(Voice voice)
    {
        Played.Raise(voice.Clip);
        if (!connected)
            return;

        if (!voice.Prepare().IsCompletedSuccessfully)
            Make(voice.Clip);
        lock (gate)
            voices.Add(voice);
    }

    /// <summary>Awaited only so that a clip that cannot be made is logged.</summary>
    private static async void Make(AudioClip clip) => await App.Current.Awaits.After(clip.Prepare(), owner: null);

    private static float Limit(float sample)
    {
        float excess = Math.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
    }

    private MixerGroup GroupOf(Voice voice) => voice.Source.Group ?? Environment;

    /// <summary>Two pieces of music at once would clash, so the background one steps back.</summary>
    private void GiveWayToTunes(float seconds)
    {
        float loudest = 0;
        foreach (var voice in voices)
        {
            if (voice.Clip.IsTune && GroupOf(voice) != Music)
                loudest = Math.Max(loudest, voice.Volume * GroupOf(voice).Gain);
        }
        float target = float.Lerp(1, GivenWayGain, Math.Min(loudest / DrowningGain, 1));
        float step = seconds / GiveWaySeconds;
        musicShare += Math.Clamp(target - musicShare, -step, step);
    }
}
