/*
 * Lays four fields in an L along the south and east of a plot. AddFarmland works out their areas,
 * and each field then gets a Bed as its ground with strips from Rows on top. The hayfield is a
 * stubble field with bales added. Rows spaces the strips across X, while the strip itself is made
 * by the caller's function, which gets the row number.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The fields behind a garden: a great deal of ground dressed with few triangles.</summary>
internal static class Farmland
{
    private const double Margin = 4;
    private const double FieldDepth = 22;
    private const double RowWidth = 2.5;
    private const double PlantSpacing = 1.15;

    private static readonly Color Earth = Color.Hex(0xC2AE80);
    private static readonly Color Wheat = Color.Hex(0xE6CF8C);

    /// <summary>Lays fields along the south and the east of a plot.</summary>
    public static void AddFarmland(this Scenery scenery, Area plot)
    {
        // These are the near edges of the fields, 4 outside the plot. The hayfield runs on to east
        // + FieldDepth and so fills the corner, and the 1.5 on each side of the plot's middle
        // leaves a gap of 3 between neighbouring fields.
        var (south, east) = (plot.South - Margin, plot.East + Margin);
        scenery.AddCrop(new Area(plot.West, south - FieldDepth, plot.X - 1.5, south), [Lilac, Lilac, Snow]);
        scenery.AddHayfield(new Area(plot.X + 1.5, south - FieldDepth, east + FieldDepth, south));
        scenery.AddStubble(new Area(east, plot.South, east + FieldDepth, plot.Z - 1.5), Trees.Lime);
        scenery.AddCrop(
            new Area(east, plot.Z + 1.5, east + FieldDepth, plot.North),
            [Coral, Coral, Butter, Butter, Rose, Rose]
        );
    }

    private static void AddCrop(this Scenery scenery, Area field, Color[] rows)
    {
        scenery.Pave(Bed(Earth, field));
        // Strips are 2 shorter than the field, which leaves 1 of bare earth at each end. The
        // colours repeat when the rows outnumber them.
        scenery.Cover(Rows(field, row => Drill(rows[row % rows.Length], field.Depth - 2, row)));
    }

    private static void AddStubble(this Scenery scenery, Area field, Color color)
    {
        scenery.Pave(Bed(color, field));
        scenery.Cover(Rows(field, _ => Tile(color.Darker(.07f), .9, field.Depth - 2).Up(Grounds.PathHeight)));
    }

    private static void AddHayfield(this Scenery scenery, Area field)
    {
        const int Bales = 7;
        scenery.AddStubble(field, Wheat);
        // The bale is turned upright along Y, so Paint must test Y before TurnZ lays it down.
        // Raising it by 1.1, less than its radius of 1.2, beds it into the ground.
        var bale = Lathe(Wheat, [(0, -1), (.7, -1.05), (1.2, -.9), (1.2, .9), (.7, 1.05), (0, 1)], 8)
            .Paint((point, straw) => Math.Abs(point.Y) > 1.02 ? Oak : straw)
            .TurnZ(90)
            .Up(1.1);
        // Each bale gets its own seventh of the width, so chance moves it only in depth, from 3 to
        // 16 in from the north edge.
        for (int i = 0; i < Bales; i++)
            scenery.Add(
                bale,
                field.West + (i + .5) * field.Width / Bales,
                field.North - 3 - 13 * Chance(i, 4),
                180 * Chance(i)
            );
    }

    private static Shape Bed(Color color, Area field) =>
        Patch(color, Curves.Rounded(field.Width, field.Depth, 1.5, 2)).At(field.X, Grounds.BedHeight, field.Z);

    private static Shape Rows(Area field, Func<int, Shape> row)
    {
        // A width of 22 gives 21 / 2.5 = 8 rows, centred from -8.75 to 8.75. The 2.0 keeps the
        // half step that integer division would drop for an even count.
        int count = (int)((field.Width - 1) / RowWidth);
        return Many(count, i => row(i).At(field.X + (i - (count - 1) / 2.0) * RowWidth, 0, field.Z));
    }

    /// <summary>A green strip that runs along Z, with a zigzag of flower heads on it.</summary>
    private static Shape Drill(Color bloom, double length, int seed)
    {
        // The count is rounded down and the heads are then spread over the full length: 20 gives
        // 17 heads about 1.18 apart.
        int count = (int)(length / PlantSpacing);
        return Tile(Leaf, 1.6, length).Up(Grounds.PathHeight)
            + Many(
                count,
                i =>
                    Lathe(bloom.Varied(i, seed), [(.42, 0), (0, .42)], 4)
                        .Gradient(bloom, bloom.Lighter(.35f))
                        .TurnY(90 * Chance(i, seed))
                        .At(i % 2 == 0 ? -.33 : .33, .06, (i + .5) * length / count - length / 2)
            );
    }
}
