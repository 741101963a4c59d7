/*
 * Derives a home's walls and stock textures from its rooms and openings. Walls cuts the rooms'
 * sides at every corner that lies on them, merges the stretches that neighbours share, and looks
 * up the room on either side of each. Corners are compared exactly, so adjoining rooms must use
 * identical coordinates.
 */
using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>The rooms of a home. Its walls follow from where they meet each other and the outside.</summary>
internal sealed record FloorPlan(Room[] Rooms, Opening[] Openings, Texture Cladding)
{
    public const double FloorHeight = .3;
    public const string OutsideMaterial = "wall_outside";

    /// <summary>The colour of the front door.</summary>
    public Color Accent { get; init; } = Palette.Teal;

    public Color Curtains { get; init; } = Palette.Mustard;

    /// <summary>
    /// A repeated key throws, so room names must differ, and none may be "outside", whose wall
    /// material would equal OutsideMaterial.
    /// </summary>
    public Dictionary<string, Texture> StockTextures() =>
        Rooms
            .SelectMany(room => new[] { (room.FloorMaterial, room.Flooring), (room.WallMaterial, room.Wallpaper) })
            .Append((OutsideMaterial, Cladding))
            .ToDictionary();

    /// <summary>One wall for each straight stretch that has the same room, or the outside, all along either side.</summary>
    public List<Wall> Walls()
    {
        Vector2[] corners = [.. Rooms.SelectMany(room => CornersOf(room.Area)).Distinct()];
        var stretches = Rooms
            .SelectMany(room => SidesOf(room.Area))
            .SelectMany(side =>
            {
                // Sides run parallel to an axis from low to high, so clamping keeps just the
                // corners on the side, and X + Y sorts them along it. A side from (0, 0) to (8, 0)
                // with a corner at (5, 0) becomes 0 to 5 and 5 to 8.
                var stops = corners
                    .Where(corner => Vector2.Clamp(corner, side.From, side.To) == corner)
                    .OrderBy(corner => corner.X + corner.Y);
                return stops.Zip(stops.Skip(1));
            })
            .Distinct()
            .ToList();
        return stretches.ConvertAll(stretch =>
        {
            var (from, to) = stretch;
            var along = Vector2.Normalize(to - from);
            // The rooms are sought one unit to either side of the middle, so a room must be deeper
            // than that to be found.
            var (middle, front) = ((from + to) / 2, new Vector2(along.Y, -along.X));
            // A nonzero dot product picks the parallel stretches. If one of them ends where this
            // begins, the wall runs straight on and has no corner there.
            var inLine = stretches.Where(other => Vector2.Dot(other.Second - other.First, along) != 0).ToList();
            return new Wall(from, to, RoomAt(middle + front), RoomAt(middle - front), Openings)
            {
                StartsAtCorner = !inLine.Exists(other => other.Second == from),
                EndsAtCorner = !inLine.Exists(other => other.First == to),
            };
        });
    }

    /// <summary>
    /// SidesOf relies on this order, south before north and west before east.
    /// </summary>
    private static Xy[] Outline(Area area) =>
        [(area.West, area.South), (area.East, area.South), (area.West, area.North), (area.East, area.North)];

    private static Vector2[] CornersOf(Area area) => Array.ConvertAll(Outline(area), corner => corner.Vector);

    private static (Vector2 From, Vector2 To)[] SidesOf(Area area)
    {
        var corners = CornersOf(area);
        return [(corners[0], corners[1]), (corners[2], corners[3]), (corners[0], corners[2]), (corners[1], corners[3])];
    }

    /// <summary>
    /// Null stands for the outside. Where rooms overlap, the first in the plan wins.
    /// </summary>
    private Room? RoomAt(Vector2 point) => Array.Find(Rooms, room => room.Area.Contains(point.X, point.Y));
}
