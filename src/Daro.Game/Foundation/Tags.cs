namespace Daro.Game.Foundation;

/// <summary>The tags by which the rules tell what a node is.</summary>
public static class Tags
{
    public const string Player = "Player";

    /// <summary>A neighbour or passer-by, for whom cars stop.</summary>
    public const string Npc = "NPC";

    public const string HouseItem = "HouseItem";
    public const string CargoBox = "CargoBox";
    public const string CargoTruck = "CargoTruck";
    public const string Door = "Door";
    public const string Elevator = "Elevator";
    public const string InsideWall = "InsideWall";

    /// <summary>A volume that swallows a tap without being anything to the player.</summary>
    public const string EditorOnly = "EditorOnly";

    /// <summary>A toast, which the next one replaces.</summary>
    public const string Feedback = "Feedback";

    /// <summary>The dimmed sheet behind a modal window.</summary>
    public const string Backdrop = "Backdrop";

    /// <summary>Part of the tutorial's overlay, which does not count as UI under the pointer.</summary>
    public const string Tutorial = "Tutorial";

    /// <summary>Whether a tap on a node with this tag is meant for the node, and not for the ground there.</summary>
    public static bool TakesTap(string tag) => tag is HouseItem or EditorOnly or Player or Npc or CargoBox;
}
