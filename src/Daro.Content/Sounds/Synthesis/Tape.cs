namespace Daro.Content.Sounds.Synthesis;

/// <summary>
/// The stereo recording that a clip's sounds are laid on. The tape of a loop is a ring: whatever runs past its end
/// comes round to its start, so it has no seam.
/// </summary>
internal sealed class Tape(float seconds, bool loops, int seed)
{
    private const float BedOverlap = 0.4f;
    private const float FadeIn = 0.001f;
    private const float LongestFadeOut = 1f;

    /// <summary>Left and right by turns.</summary>
    private readonly float[] samples = new float[AudioClip.FramesIn(seconds) * AudioClip.Channels];

    private int Frames => samples.Length / AudioClip.Channels;

    public float Seconds => seconds;

    /// <summary>Seeded, so that a clip is the same every time it is made.</summary>
    public Random Random { get; } = new(seed);

    public float[] Noise(float length) => Wave.Noise(length, Random);

    /// <summary>Lays a sound on the tape, panned from -1 (left) to 1 (right).</summary>
    public void Add(float[] wave, float at = 0, float gain = 1, float pan = 0)
    {
        var (toRight, toLeft) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        int index = AudioClip.FramesIn(Math.Max(at, 0));
        foreach (float sample in wave)
        {
            if (index >= Frames)
            {
                if (!loops)
                    return;
                index %= Frames;
            }
            samples[2 * index] += sample * gain * toLeft;
            samples[2 * index++ + 1] += sample * gain * toRight;
        }
    }

    /// <summary>Fills the whole loop with shaped noise, different on each side and cross-faded into itself.</summary>
    public void Bed(Func<float[], float[]> shape, float gain)
    {
        float length = seconds + BedOverlap;
        foreach (float pan in (float[])[-0.7f, 0.7f])
            Add(shape(Noise(length)).Shaped(EqualPower), gain: gain, pan: pan);

        float EqualPower(float time) => MathF.Sqrt(Math.Clamp(Math.Min(time, length - time) / BedOverlap, 0, 1));
    }

    /// <summary>Strews sounds over a stretch of the tape, one in each equal slot, at random strengths and places.</summary>
    public void Scatter(int count, Func<float[]> make, float gain, float from = 0, float? until = null)
    {
        float slot = ((until ?? seconds) - from) / count;
        for (int i = 0; i < count; i++)
        {
            float at = from + (i + Random.NextSingle()) * slot;
            Add(make(), at, gain * Random.Between(0.35f, 1), Random.Between(-0.6f, 0.6f));
        }
    }

    /// <summary>Puts everything recorded so far in a room that rings for <paramref name="ring"/> seconds.</summary>
    public void AddRoom(float wet, float ring)
    {
        Reverberate(side: 0, new Room(ring, size: 1));
        Reverberate(side: 1, new Room(ring, size: 1.07f));

        void Reverberate(int side, Room room)
        {
            // A loop starts with its own ending still ringing.
            int lead = loops ? AudioClip.FramesIn(ring * 1.5f) : 0;
            for (int i = lead; i > 0; i--)
                room.Reflect(samples[2 * (Frames - 1 - (i - 1) % Frames) + side]);
            for (int i = side; i < samples.Length; i += AudioClip.Channels)
                samples[i] += room.Reflect(samples[i]) * wet;
        }
    }

    /// <summary>The finished samples, interleaved, at the given loudness.</summary>
    public float[] Master(float decibels)
    {
        // Read as one wave, the two sides last twice as long.
        if (!loops)
            samples.Faded(AudioClip.Channels * FadeIn, AudioClip.Channels * Math.Min(seconds / 5, LongestFadeOut));
        Loudness.Set(samples, decibels);
        return samples;
    }
}
