using Daro.Content.Sounds;
using NWaves.Operations;
using NWaves.Signals;

namespace Daro.Workbench.Listening;

/// <summary>The game's sound output as it was written to a file, folded to one channel.</summary>
internal sealed class Recording(float[] mono)
{
    /// <summary>How closely a stretch of the recording must follow a clip's shape to count as that clip.</summary>
    private const float Likeness = 0.6f;

    /// <summary>
    /// The least share of a clip's own level at which it counts as heard; below it the likeness is only that of two
    /// near silences. The mixer's volumes start well above it.
    /// </summary>
    private const float QuietestGain = 0.1f;

    /// <summary>A theme is looked for in passages of this length.</summary>
    public const float Passage = 15;

    /// <summary>Effects longer than this are the loops of furniture and places, which would each need a search of their own.</summary>
    private const float LongestEffect = 4;

    public float Seconds => (float)mono.Length / AudioClip.SampleRate;

    public static Recording Read(FileInfo file)
    {
        var bytes = File.ReadAllBytes(file.FullName);
        var samples = new float[bytes.Length / sizeof(float)];
        Buffer.BlockCopy(bytes, 0, samples, 0, samples.Length * sizeof(float));
        var mono = new float[samples.Length / AudioClip.Channels];
        for (var i = 0; i < mono.Length * AudioClip.Channels; i++)
            mono[i / AudioClip.Channels] += samples[i] / AudioClip.Channels;
        return new Recording(mono);
    }

    /// <summary>
    /// Every clip of the game whose shape turns up in the recording, with the second at which it does: the effects
    /// whole, and the music in passages, so that a theme is heard to go on.
    /// </summary>
    public List<(SoundRecipe Recipe, float At)> ClipsHeard()
    {
        var energy = new double[mono.Length + 1];
        for (var i = 0; i < mono.Length; i++)
            energy[i + 1] = energy[i] + mono[i] * mono[i];
        var signal = new DiscreteSignal(AudioClip.SampleRate, mono);
        return
        [
            .. RenderedSound
                .All()
                .SelectMany(sound => ShapesToFind(sound), (sound, shape) => (sound.Recipe, Shape: shape))
                .AsParallel()
                .AsOrdered()
                .SelectMany(
                    sound => Matches(signal, energy, sound.Shape),
                    (sound, start) => (sound.Recipe, (float)start / AudioClip.SampleRate)
                ),
        ];
    }

    private IEnumerable<float[]> ShapesToFind(RenderedSound sound)
    {
        var recipe = sound.Recipe;
        if (recipe.Level == SoundLevel.Music)
            return sound.Mono().Take(mono.Length).Chunk(AudioClip.FramesIn(Passage));
        var isEffect = !recipe.Loops && !recipe.Clip.IsTune && recipe.Clip.Length <= LongestEffect;
        return isEffect ? [sound.Mono()] : [];
    }

    /// <summary>The starts of the stretches that hold a clip, at most one in the length of the clip.</summary>
    private static IEnumerable<int> Matches(DiscreteSignal signal, double[] energy, float[] clip)
    {
        var clipNorm = Math.Sqrt(clip.Sum(sample => (double)sample * sample));
        var products = Operation.CrossCorrelate(signal, new DiscreteSignal(AudioClip.SampleRate, clip)).Samples;
        var last = -clip.Length;
        for (var start = 0; start + clip.Length <= energy.Length - 1; start++)
        {
            var product = products[start + clip.Length - 1];
            var stretch = energy[start + clip.Length] - energy[start];
            var isLikeIt = product > Likeness * clipNorm * Math.Sqrt(stretch);
            if (!isLikeIt || product < QuietestGain * clipNorm * clipNorm || start < last + clip.Length)
                continue;
            last = start;
            yield return start;
        }
    }
}
