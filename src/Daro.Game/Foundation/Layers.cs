namespace Daro.Game.Foundation;

/// <summary>The layers that nodes are on, and the sets of them that rays and overlap tests use.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>Volumes that no tap should find: door, car and goal triggers, a TV's viewing area, dust boxes.</summary>
    public const int IgnoreRaycast = 1;

    /// <summary>Streets, paths and other ground that is walked on but not furnished.</summary>
    public const int Outdoors = 2;

    /// <summary>The floors of a house, which take paint and furniture.</summary>
    public const int Ground = 3;

    /// <summary>Ground that takes furniture but no paint, such as a lawn.</summary>
    public const int HouseGround = 4;

    public const int Wall = 5;

    /// <summary>The inner faces of walls, on which things hang.</summary>
    public const int InsideWall = 6;

    /// <summary>The tops of furniture, on which things stand.</summary>
    public const int FurnitureGround = 7;

    /// <summary>The room that a piece takes up when placed; also whatever is drawn only while a piece is being placed.</summary>
    public const int FurnitureCollide = 8;

    public const int Interactive = 9;
    public const int SnapPoint = 10;

    /// <summary>Characters and pets.</summary>
    public const int Player = 11;

    public const int Pond = 12;
    public const int IconGenerator = 13;

    /// <summary>The solids of the scenery that stand taller than a figure: buildings, trunks, posts.</summary>
    public const int Scenery = 14;

    /// <summary>What a tap finds when it is not looking for anything in particular.</summary>
    public static LayerMask Tappable { get; } = LayerMask.All.Without(IgnoreRaycast, FurnitureCollide, SnapPoint);

    /// <summary>The ground that a tap sends a character or a ball to.</summary>
    public static LayerMask Walkable { get; } = LayerMask.Of(Outdoors, Ground, HouseGround);

    /// <summary>Where a tap sends a character or a ball, and the things that take that tap for themselves instead.</summary>
    public static LayerMask WalkTargets { get; } = LayerMask.Of(Outdoors, Ground, HouseGround, Interactive, Player);

    /// <summary>Where floor pieces can stand.</summary>
    public static LayerMask FurnishableGround { get; } = LayerMask.Of(Ground, HouseGround);

    public static LayerMask Walls { get; } = LayerMask.Of(Wall, InsideWall);

    /// <summary>What hides from a tap whatever lies behind it, while it is in sight.</summary>
    public static LayerMask Opaque { get; } = LayerMask.Of(Wall, InsideWall, Scenery);

    /// <summary>What a piece of furniture must keep clear of.</summary>
    public static LayerMask PlacementBlockers { get; } =
        LayerMask.Of(FurnitureCollide, FurnitureGround, Wall, InsideWall);
}
