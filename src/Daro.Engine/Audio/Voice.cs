namespace Daro.Engine.Audio;

/// <summary>One playing of a clip. The frame starts and releases it; everything else is the audio thread's.</summary>
internal sealed class Voice(AudioSource source, AudioClip clip, bool isOneShot)
{
    // Gain moves across its whole range in 20 ms, so that no start, stop or change of level clicks.
    private const float GainStep = 1 / (0.02f * AudioClip.SampleRate);
    private const float SampleScale = 1f / short.MaxValue;

    private volatile bool released;
    private Task<short[]>? making;
    private double position;
    private float? gain;

    public AudioSource Source => source;

    public AudioClip Clip => clip;

    public bool IsOver { get; private set; }

    public float Volume => released || source.Mute ? 0 : source.Volume;

    /// <summary>Holds on to the samples for as long as it plays.</summary>
    public Task<short[]> Prepare() => making ??= clip.Prepare();

    public void Release() => released = true;

    /// <summary>Adds the next stretch to the output. A clip that is still being made starts once it is ready.</summary>
    public void MixInto(Span<float> output, float groupGain)
    {
        var made = Prepare();
        if (!made.IsCompletedSuccessfully)
        {
            IsOver = released || made.IsFaulted;
            return;
        }

        var samples = made.GetAwaiter().GetResult();
        bool loops = source.Loop && !isOneShot;
        int frames = samples.Length / AudioClip.Channels;
        float speed = Math.Max(source.Pitch, 0);
        float target = Volume * groupGain;

        // A loop has no quiet beginning of its own, so it is faded in.
        float level = gain ?? (loops ? 0 : target);
        for (int i = 0; i < output.Length && position < frames; i += AudioClip.Channels)
        {
            level += Math.Clamp(target - level, -GainStep, GainStep);
            int frame = (int)position;
            int here = frame * AudioClip.Channels;
            int next = (frame + 1) % frames * AudioClip.Channels;
            float between = (float)(position - frame);
            for (int side = 0; side < AudioClip.Channels; side++)
                output[i + side] +=
                    float.Lerp(samples[here + side], samples[next + side], between) * level * SampleScale;

            position += speed;
            if (loops && position >= frames)
                position %= frames;
        }
        gain = level;
        IsOver = position >= frames || (released && level <= 0);
    }
}
