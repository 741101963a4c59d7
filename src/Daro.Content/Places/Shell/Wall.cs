using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>
/// A straight wall. In its own space it runs along +X from the origin, on the floor, with its front towards -Z.
/// A side without a room is the outside.
/// </summary>
internal sealed class Wall
{
    public const double Height = 5.6;
    public const double LowHeight = .9;
    public const double Thickness = .5;

    private readonly double length;

    public Wall(Vector2 from, Vector2 to, Room? front, Room? back, IEnumerable<Opening> openings)
    {
        (Front, Back, length) = (front, back, Vector2.Distance(from, to));
        var along = Vector2.Normalize(to - from);
        Heading = along.X > 0 ? 0 : -90;
        ToWorld = new Matrix4x4(
            along.X,
            0,
            along.Y,
            0,
            0,
            1,
            0,
            0,
            -along.Y,
            0,
            along.X,
            0,
            from.X,
            (float)FloorPlan.FloorHeight,
            from.Y,
            1
        );
        Holes =
        [
            .. from opening in openings
            let point = ((Xy)(opening.X, opening.Z)).Vector
            where Vector2.Clamp(point, @from, to) == point
            let distance = (double)Vector2.Distance(@from, point)
            orderby distance
            select (opening, distance),
        ];
    }

    public Room? Front { get; }
    public Room? Back { get; }
    public double Heading { get; }
    public Matrix4x4 ToWorld { get; }

    /// <summary>Its openings in order, each with the distance to its middle.</summary>
    public (Opening Opening, double Along)[] Holes { get; }

    public bool StartsAtCorner { get; init; }
    public bool EndsAtCorner { get; init; }

    public bool IsInner => Front is not null && Back is not null;

    /// <summary>The way that an outer wall faces.</summary>
    public Vector3 Outward => Vector3.TransformNormal(Front is null ? -Vector3.UnitZ : Vector3.UnitZ, ToWorld);

    /// <summary>The two sides, each with the sign of its z.</summary>
    public (Room? Room, int Sign)[] Sides => [(Front, -1), (Back, 1)];

    // Outer walls reach past a corner's middle to close it.
    public double Start => StartsAtCorner && !IsInner ? -Thickness / 2 : 0;
    public double End => length + (EndsAtCorner && !IsInner ? Thickness / 2 : 0);

    /// <summary>The stretches that are left when some of the openings are cut out.</summary>
    public IEnumerable<(double From, double To)> SpansBetween(Func<Opening, bool> cuts)
    {
        double from = Start;
        foreach (var (opening, along) in Holes.Where(hole => cuts(hole.Opening)))
        {
            yield return (from, along - opening.Width / 2);
            from = along + opening.Width / 2;
        }
        yield return (from, End);
    }

    /// <summary>The solid rectangles of the wall between two heights.</summary>
    public IEnumerable<(double From, double To, double Bottom, double Top)> Panels(double bottom, double top)
    {
        var full = SpansBetween(_ => true).Select(span => (span.From, span.To, Bottom: bottom, Top: top));
        var partial = Holes.SelectMany(hole =>
        {
            var (from, to) = (hole.Along - hole.Opening.Width / 2, hole.Along + hole.Opening.Width / 2);
            return new[]
            {
                (From: from, To: to, Bottom: bottom, Top: Math.Min(top, hole.Opening.Sill)),
                (From: from, To: to, Bottom: Math.Max(bottom, hole.Opening.Head), Top: top),
            };
        });
        return full.Concat(partial).Where(panel => panel.Top > panel.Bottom);
    }

    /// <summary>World boxes for the stretches between doorways, reaching from one z to another.</summary>
    public IEnumerable<Bounds> Boxes(double height, double fromZ = -Thickness / 2, double toZ = Thickness / 2) =>
        SpansBetween(opening => opening.IsWalkedThrough)
            .Select(span =>
                new Area(span.From, fromZ, span.To, toZ).Between(-FloorPlan.FloorHeight, height).Transformed(ToWorld)
            );
}
