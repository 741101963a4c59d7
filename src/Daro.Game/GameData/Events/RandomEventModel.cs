namespace Daro.Game.GameData;

/// <summary>A short scene that interrupts play with a choice.</summary>
public sealed class RandomEventModel
{
    public int Id { get; init; }
    public InGameStatus RequiresInGameStatus { get; init; }
    public GameStatus RequiresGameStatus { get; init; } = GameStatus.None;
    public int? RequiresJobId { get; init; }
    public string TextKey { get; init; } = "";

    /// <summary>Whether a familiar neighbour ("{npc_name}") introduces a new one ("{new_npc_name}").</summary>
    public bool NpcFamiliar { get; init; }

    public IReadOnlyList<RandomEventOption> Options { get; init; } = [];

    public string Text => Texts.Get(TextKey);

    /// <summary>Whether the event may happen. Either the period or the game's state has to match, not both.</summary>
    public bool CheckRequires(InGameStatus period, GameStatus status, int? jobId) =>
        (RequiresInGameStatus.HasFlag(period) || RequiresGameStatus.HasFlag(status))
        && (RequiresJobId is null || RequiresJobId == jobId);
}
