namespace Daro.Game.GameData;

/// <summary>What is fixed about a neighbour; the name and look are generated, and kept in an <see cref="NPCSave"/>.</summary>
public sealed class NPCModel
{
    public int Id { get; init; }
    public Gender Gender { get; init; }
    public int JobId { get; init; }
}
