namespace Daro.Game.GameData;

/// <summary>A neighbour's request on the pinboard.</summary>
public sealed class Mission
{
    public Guid Id { get; set; }
    public int NPCId { get; set; }

    /// <summary>From 1 to 10.</summary>
    public int Difficulty { get; set; }

    public DateTime DateCreated { get; set; }

    /// <summary>The item id of each unit to deliver.</summary>
    public List<int> Requirements { get; set; } = [];

    public List<MissionReward> Rewards { get; set; } = [];
}
