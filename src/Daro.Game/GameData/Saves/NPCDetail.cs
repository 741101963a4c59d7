namespace Daro.Game.GameData;

/// <summary>A neighbour as the server's copy of a character holds it.</summary>
public sealed class NPCDetail
{
    public int Id { get; set; }
    public string Name { get; set; } = "";
    public List<int> Look { get; set; } = [];
    public string? BodyColor { get; set; }
    public int JobId { get; set; }
    public int RelationShip { get; set; }
    public Gender Gender { get; set; }
    public bool Familiar { get; set; }
}
