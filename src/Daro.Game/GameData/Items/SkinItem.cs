using System.Diagnostics.CodeAnalysis;

namespace Daro.Game.GameData;

/// <summary>A part of a look: a piece of clothing, a hairstyle, a facial feature or the body's colour.</summary>
public sealed class SkinItem : Item
{
    public SkinType Type { get; init; }
    public Gender Gender { get; init; }

    /// <summary>The name of the part's model.</summary>
    public string PrefabName { get; init; } = "";

    /// <summary>The name of the texture laid on the model; null when it keeps its own.</summary>
    public string? Color { get; init; }

    /// <summary>Above 0, the part is sold for diamonds and not for coins.</summary>
    public int DiamondPrice { get; init; }

    /// <summary>The slots that are hidden while the part is worn.</summary>
    public IReadOnlyList<SkinType> HideSkinTypes { get; init; } = [];

    /// <summary>The name of the part's icon: the one given, else that of its colour, else that of its model.</summary>
    [AllowNull]
    public string Preview
    {
        get =>
            !string.IsNullOrWhiteSpace(field) ? field
            : !string.IsNullOrWhiteSpace(Color) ? Color
            : PrefabName;
        init;
    }
}
