namespace Daro.Content.Places;

/// <summary>Where everything that matters to play lies in a home. The headings of people are those of their +Z.</summary>
internal sealed record HomePlan
{
    public FloorPlan? Rooms { get; init; }

    /// <summary>The ground outside the rooms that can be walked on, as boxes whose tops count.</summary>
    public required Bounds[] Walkable { get; init; }

    /// <summary>The ground that the middle of the view can reach when it is zoomed out.</summary>
    public required Area View { get; init; }

    public Vector2 ZoomRange { get; init; } = new(7, 18);

    /// <summary>Free floor in mid-room.</summary>
    public required Spot Centre { get; init; }

    public required Spot Entrance { get; init; }
    public required Spot JobPoint { get; init; }
    public required Spot VisitorPoint { get; init; }
    public Spot? TutorialPoint { get; init; }
    public Spot? Pinboard { get; init; }

    /// <summary>The lawn that takes furniture.</summary>
    public Area? Garden { get; init; }

    public Spot[][] CarRoutes { get; init; } = [];
    public Spot[][] WalkRoutes { get; init; } = [];

    /// <summary>The delivery truck's start, stop and end.</summary>
    public Spot[]? DeliveryRoute { get; init; }

    /// <summary>The catalogue furniture that a new tenant finds there, by resource name.</summary>
    public (string Name, Spot Spot)[] Furnishings { get; init; } = [];
}
