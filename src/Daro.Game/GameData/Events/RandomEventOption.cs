namespace Daro.Game.GameData;

/// <summary>One choice of a random event.</summary>
public sealed class RandomEventOption
{
    public string TextKey { get; init; } = "";

    /// <summary>The coins that the character must hold. It is the result that takes them.</summary>
    public int Cost { get; init; }

    public IReadOnlyList<RandomEventOptionResult> Results { get; init; } = [];

    public string Text => Texts.Get(TextKey);
}
