using Daro.Content.Sounds.Effects;
using Daro.Content.Sounds.Scores;

namespace Daro.Content.Sounds;

/// <summary>Every clip of the game. Listing them makes none: a clip is rendered when it is first heard.</summary>
public sealed class SoundLibrary : IResourceSource
{
    public static IReadOnlyList<SoundRecipe> All { get; } =
    [
        .. Repertoire.All,
        .. Ambiences.All,
        .. InterfaceSounds.All,
        .. HouseSounds.All,
        .. FurnitureSounds.All,
        .. StreetSounds.All,
        .. PastimeSounds.All,
        .. Voices.All,
    ];

    public void Register(ResourceIndex index)
    {
        foreach (var recipe in All)
            index.Add(recipe.Path, () => recipe.Clip);
    }
}
