namespace Daro.Game.GameData;

/// <summary>One way in which a choice can turn out, and what it adds or takes away.</summary>
public sealed class RandomEventOptionResult
{
    /// <summary>The key of the text, under which a deferred result is also saved.</summary>
    public string Key { get; init; } = "";

    /// <summary>The result's weight. Immediate and deferred results are drawn apart.</summary>
    public int Percent { get; init; }

    public int Experience { get; init; }
    public int JobExperience { get; init; }
    public int Money { get; init; }
    public int Fun { get; init; }
    public int Energy { get; init; }
    public int Social { get; init; }

    /// <summary>The period at whose next start a deferred result applies; null for an immediate one.</summary>
    public InGameStatus? AfterDayStatus { get; init; }

    /// <summary>One of these, picked at random, is given.</summary>
    public IReadOnlyList<InventoryItemSave> RewardItems { get; init; } = [];

    public string Text => Texts.Get(Key);
}
