namespace Daro.Content.Places;

/// <summary>Where everything that matters to play lies in a home. The headings of people are those of their +Z.</summary>
internal sealed record HomePlan
{
    public FloorPlan? Rooms { get; init; }

    /// <summary>The ground outside the rooms that can be walked on, as boxes whose tops count.</summary>
    public required Bounds[] Walkable { get; init; }

    public required CameraLimits Camera { get; init; }

    /// <summary>Free floor in mid-room.</summary>
    public required Site Centre { get; init; }

    public required Site Entrance { get; init; }
    public required Site JobPoint { get; init; }
    public required Site VisitorPoint { get; init; }
    public Site? TutorialPoint { get; init; }
    public Site? Pinboard { get; init; }

    /// <summary>The lawn that takes furniture.</summary>
    public Area? Garden { get; init; }

    /// <summary>The flowers over which butterflies and fireflies hover.</summary>
    public required Site[] Haunts { get; init; }

    public Site[][] CarRoutes { get; init; } = [];
    public Site[][] WalkRoutes { get; init; } = [];

    /// <summary>The delivery truck's start, stop and end.</summary>
    public Site[]? DeliveryRoute { get; init; }

    /// <summary>The catalogue furniture that a new tenant finds there, by resource name.</summary>
    public (string Name, Site Site)[] Furnishings { get; init; } = [];
}
