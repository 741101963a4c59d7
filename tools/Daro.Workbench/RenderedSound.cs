using Daro.Content.Sounds;

namespace Daro.Workbench;

/// <summary>A clip's interleaved samples as the mixer gets them, from -1 to 1.</summary>
internal sealed record RenderedSound(SoundRecipe Recipe, float[] Samples)
{
    /// <summary>Every clip of the game; they are made side by side.</summary>
    public static IEnumerable<RenderedSound> All() =>
        SoundLibrary
            .All.Select(recipe => (Recipe: recipe, Making: recipe.Clip.Prepare()))
            .ToList()
            .Select(job => new RenderedSound(job.Recipe, Array.ConvertAll(job.Making.Result, ToFloat)));

    public float[] Mono()
    {
        var mono = new float[Samples.Length / AudioClip.Channels];
        for (var i = 0; i < Samples.Length; i++)
            mono[i / AudioClip.Channels] += Samples[i] / AudioClip.Channels;
        return mono;
    }

    private static float ToFloat(short sample) => (float)sample / short.MaxValue;
}
