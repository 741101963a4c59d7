namespace Daro.Game.GameData;

/// <summary>A neighbour, as known to one character.</summary>
public sealed class NPCSave
{
    public const int MaxRelationShip = 1000;

    /// <summary>Above this, a neighbour is a close friend.</summary>
    private const int Friendship = 750;

    public int Id { get; set; }
    public string Name { get; set; } = "";

    /// <summary>The item ids of the generated look.</summary>
    public List<int> Look { get; set; } = [];

    public string? BodyColor { get; set; }
    public int RelationShip { get; set; }
    public Gender Gender { get; set; }

    // What happened today; cleared every night.
    public bool Interacted { get; set; }
    public bool Gifted { get; set; }
    public bool Invited { get; set; }
    public bool Asked { get; set; }

    /// <summary>The portrait's file name, without its extension.</summary>
    public string? Photo { get; set; }

    /// <summary>Whether the two have been introduced.</summary>
    public bool Familiar { get; set; }

    public void GiveRelationShip(int value)
    {
        RelationShip = Math.Clamp(RelationShip + value, 0, MaxRelationShip);
        if (value > 0)
            RewardBefriendingEveryone();
    }

    public void SetRelationShip(int value)
    {
        RelationShip = Math.Clamp(value, 0, MaxRelationShip);
        if (value > Friendship)
            RewardBefriendingEveryone();
    }

    private static void RewardBefriendingEveryone()
    {
        if (
            NPCManager.InstanceOrNull?.NPCs is [_, ..] neighbours
            && neighbours.All(neighbour => neighbour.RelationShip > Friendship)
        )
            EventQuestManager.InstanceOrNull?.UnlockAchievement(AchievementKeys.LovableRogue);
    }
}
