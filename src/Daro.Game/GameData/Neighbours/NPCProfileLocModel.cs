namespace Daro.Game.GameData;

/// <summary>The texts of one neighbour in one language.</summary>
public sealed class NPCProfileLocModel
{
    public int Id { get; init; }
    public string? Traits { get; init; }
    public string? Bio { get; init; }

    /// <summary>One for each of the language's neighbour questions, in their order.</summary>
    public IReadOnlyList<string>? Answers { get; init; }
}
