/*
 * Makes the flat surfaces that the rest of a scene stands on. Land, Mown, Slabs, Deck and Ribbon
 * return shapes for the caller to place, while Trail and SteppingStones put theirs straight into
 * the scenery. The three height constants are shared with other ground builders, and the small
 * offsets added to them here fill the gaps between. Trail and SteppingStones smooth their points
 * first, and in these points the second number is Z.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Lawns, paths and paving. Each kind lies a hair above the one before, so that none flickers.</summary>
internal static class Grounds
{
    /// <summary>
    /// Taken heights are -.04 for land, -.025 for mown stripes, -.01 for beds, 0 and .01 for
    /// trails, .02 for paths and .03 for slabs. A new layer that overlaps one of these needs a
    /// height of its own.
    /// </summary>
    public const double LawnHeight = -.04;
    public const double BedHeight = -.01;
    public const double PathHeight = .02;

    public static readonly Color Gravel = Color.Hex(0xEBD9B4);
    public static readonly Color Paving = Color.Hex(0xDDD0C8);

    private static readonly Color LushGrass = Color.Hex(0x76BC6C);
    private static readonly Color SunnyGrass = Color.Hex(0xABD77C);

    /// <summary>Fine cells where the camera goes, and a few huge ones out to where the edge is never seen.</summary>
    private static readonly double[] GridLines =
    [
        -260,
        -130,
        -90,
        .. Enumerable.Range(-9, 19).Select(i => i * 7.5),
        90,
        130,
        260,
    ];

    /// <summary>Ground as far as the eye can see, mottled between two colours.</summary>
    public static Shape Land(Color dark, Color light, double x = 0, double z = 0)
    {
        // A cell lies between two lines, so 25 lines give 24 cells a side and 576 tiles. The index
        // splits into column and row: 25 becomes column 1, row 1. Colour is set before the move,
        // so the mottling travels with the ground.
        int cells = GridLines.Length - 1;
        return Many(cells * cells, i => Tile(dark, Cell(i % cells, i / cells), LawnHeight))
            .Paint((point, _) => Color.Lerp(dark, light, Mottle(point)))
            .At(x, 0, z);

        static Area Cell(int column, int row) =>
            new(GridLines[column], GridLines[row], GridLines[column + 1], GridLines[row + 1]);
    }

    public static Shape Grass(double x = 0, double z = 0) => Land(LushGrass, SunnyGrass, x, z);

    /// <summary>A lawn in the stripes that a mower leaves.</summary>
    public static Shape Mown(Area area)
    {
        // The stripes share the depth evenly: 10 gives 3 stripes of 3.33, so none is cut short at
        // the north edge.
        int stripes = (int)Math.Round(area.Depth / 3);
        double depth = area.Depth / stripes;
        return Many(
            stripes,
            i =>
                Tile(Color.Lerp(Lawn, i % 2 == 0 ? SunnyGrass : LushGrass, .3f), area.Width, depth)
                    .At(area.X, LawnHeight + .015, area.South + (i + .5) * depth)
        );
    }

    /// <summary>Slabs about <paramref name="size"/> across, on darker joints.</summary>
    public static Shape Slabs(Color color, Area area, double size = 2, double height = PathHeight)
    {
        const double Joint = .1;
        // The size is only a wish. A width of 5 at size 2 rounds 2.5 to the even 2, giving slabs
        // on a step of 2.5. The minimum of one keeps a narrow area from dividing by zero.
        int columns = Math.Max(1, (int)Math.Round(area.Width / size));
        int rows = Math.Max(1, (int)Math.Round(area.Depth / size));
        var (width, depth) = (area.Width / columns, area.Depth / rows);
        return Tile(color.Shaded(.18), area, height)
            + Many(
                columns * rows,
                i =>
                    Tile(color.Varied(i, (int)area.South), width - Joint, depth - Joint)
                        .At(
                            area.West + (i % columns + .5) * width,
                            height + .01,
                            area.South + (i / columns + .5) * depth
                        )
            );
    }

    /// <summary>Planks that run north, raised to <paramref name="height"/>.</summary>
    public static Shape Deck(Color color, Area area, double height)
    {
        // A width of 4 gives 5 planks of .8. The dark block ends .01 below them and shows through
        // the .07 gaps.
        int planks = (int)Math.Round(area.Width / .8);
        double width = area.Width / planks;
        return Block(color.Shaded(.35), area.Width, height - .01, area.Depth).At(area.X, 0, area.Z)
            + Many(
                planks,
                i => Tile(color.Varied(i), width - .07, area.Depth).At(area.West + (i + .5) * width, height, area.Z)
            );
    }

    /// <summary>A gravel path that winds through the points.</summary>
    public static void Trail(this Scenery scenery, double width, params Xy[] through)
    {
        var line = Curves.Smooth(through, 5);
        scenery.Cover(Ribbon(Gravel.Shaded(.12), line, width + .5).Up(BedHeight + .01));
        scenery.Cover(Ribbon(Gravel, line, width).Up(BedHeight + .02));
        // Uses the smoothed points, not the given ones, so that the cleared ground follows the
        // bends.
        foreach (Vector2 point in line)
            scenery.KeepClear(Area.Around(point.X, point.Y, width, width));
    }

    public static void SteppingStones(this Scenery scenery, params Xy[] through)
    {
        // The index seeds tint and outline and turns each stone 50 degrees further, so that
        // neighbours do not look alike.
        foreach (var (i, point) in Curves.Smooth(through, 3).Index())
        {
            var stone = Patch(Paving.Varied(i), Puddle(1.7, 1.4, i, 9)).TurnY(i * 50);
            scenery.Pave(stone.At(point.Vector.X, PathHeight, point.Vector.Y));
        }
    }

    /// <summary>A band that lies face up along a line of (x, z) points.</summary>
    public static Shape Ribbon(Color color, Xy[] line, double width)
    {
        // Gives the offset from the line to its edge, at right angles to the direction between the
        // two neighbours of a point. At the ends the point itself stands in for the missing
        // neighbour. Patches that meet at a point use the same offset, so bends stay closed.
        // Neighbouring points must differ, as a zero vector cannot be normalised.
        Vector2 Side(int i)
        {
            var along = Vector2.Normalize(line[Math.Min(i + 1, line.Length - 1)].Vector - line[Math.Max(i - 1, 0)]);
            return new Vector2(along.Y, -along.X) * (float)width / 2;
        }
        return Many(
            line.Length - 1,
            i =>
                Patch(
                    color,
                    [line[i] + Side(i), line[i + 1] + Side(i + 1), line[i + 1] - Side(i + 1), line[i] - Side(i)]
                )
        );
    }

    /// <summary>
    /// The swings are .22, .16 and .12 round .5, which keeps the blend between 0 and 1. Chance on
    /// whole coordinates adds grain to the slow waves.
    /// </summary>
    private static float Mottle(Vector3 point) =>
        .5f
        + .22f * MathF.Sin(point.X * .11f + 2 * MathF.Sin(point.Z * .07f))
        + .16f * MathF.Sin(point.Z * .17f + point.X * .05f)
        + .24f * ((float)Chance((int)point.X, (int)point.Z) - .5f);
}
