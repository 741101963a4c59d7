using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>The root of a home's template: where things stand in it, and the ways that lead past it.</summary>
public sealed class House : Component
{
    /// <summary>Where the templates of homes are kept.</summary>
    public const string Folder = "Places/livable/";

    /// <summary>The child that holds the floors, which take paint.</summary>
    public const string GroundsName = "grounds";

    /// <summary>The child that holds the walls at their full height.</summary>
    public const string HighWallsName = "wall_high";

    /// <summary>The child that holds the stubs that stand in for hidden walls.</summary>
    public const string LowWallsName = "wall_low";

    /// <summary>The child that holds the walls that no view mode hides.</summary>
    public const string StaticWallsName = "static_walls";

    /// <summary>The children of <see cref="LightShafts"/>.</summary>
    public const string DayName = "day",
        NightName = "night";

    /// <summary>Where characters appear on entering, and deliveries come to rest.</summary>
    public required Node EnterSpawnPoint { get; init; }

    /// <summary>Where the character leaves for work.</summary>
    public required Node JobSpawnPoint { get; init; }

    public required Node CharacterTutorialSpawnPoint { get; init; }

    /// <summary>The parent of all placed furniture. It stands on free floor in mid-room.</summary>
    public required Node HouseItemsParent { get; init; }

    /// <summary>The parent of the garden's beds.</summary>
    public Node? FarmSlotParent { get; init; }

    /// <summary>Where neighbours and pets appear and leave.</summary>
    public Node? NPCSpawnPoint { get; init; }

    public Node? Pinboard { get; init; }

    /// <summary>Holds the home's dress for the day and for the night, of which one is shown.</summary>
    public required Node LightShafts { get; init; }

    /// <summary>The indoor light: one lamp for each room.</summary>
    public IReadOnlyList<Lamp> CeilingLamps { get; init; } = [];

    public required Vector2 CameraMaxBounds { get; init; }
    public required Vector2 CameraMinBounds { get; init; }
    public required Vector2 ZoomRange { get; init; }

    /// <summary>The furnishings that come with the home: inactive children, each named by its resource name.</summary>
    public required Node PredefinedItemsParent { get; init; }

    /// <summary>The unpainted look of each floor and wall material, by its name.</summary>
    public required IReadOnlyDictionary<string, Texture> MaterialStockTextures { get; init; }

    public IReadOnlyList<CargoPath> CargoPaths { get; init; } = [];
    public Elevator? Elevator { get; init; }

    /// <summary>Plays the ambience.</summary>
    public required AudioSource AudioSource { get; init; }

    public IReadOnlyList<NPCPath> NpcPaths { get; init; } = [];
    public required IReadOnlyList<Node> WitchPath { get; init; }
    public IReadOnlyList<InteractiveItem> StaticInteractiveItems { get; init; } = [];
    public IReadOnlyList<StaticNPCModel> StaticNPCs { get; init; } = [];

    /// <summary>The fixed character who plays at an item, such as the park's basketball player at the hoop.</summary>
    public PlayerController? FixedPlayerAt(InteractiveItem? item) =>
        StaticNPCs.FirstOrDefault(npc => npc.InteractiveItem == item)?.PlayerController.OrNull();

    /// <summary>The parent of dirt. Its box colliders mark the floor on which dust may lie.</summary>
    public Node? DustGround { get; init; }

    /// <summary>
    /// False for a wall that the wall mode has taken out of sight, or a tree faded in front of a room, which the pointer
    /// passes through.
    /// </summary>
    public static bool IsInSight(Collider collider) =>
        !Layers.Opaque.Contains(collider.Node.Layer)
        || collider.Node.GetOrNull<MeshRenderer>() is null or { Enabled: true, Shadows: not ShadowCasting.Only };
}
