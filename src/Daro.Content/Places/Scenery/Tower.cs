/*
 * Models a building as a plain block with bands, four window fronts and, through WithRoof,
 * something on top. Body adds Windows to each side, and WithRoof lifts the roof pieces by Height
 * onto Body. Every size follows from the record's width, depth and storeys, so towers hold no
 * other state.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>A city block with rows of windows. It stands on the origin.</summary>
internal sealed record Tower(Color Walls, double Width, double Depth, int Storeys)
{
    public const double StoreyHeight = 5;

    private const double BayWidth = 4;

    public double Height => Storeys * StoreyHeight;

    /// <summary>
    /// There is one band for every two storeys; an odd last storey gets none. The step is .02 short
    /// of 10, so with 4 storeys the second band ends at 19.98, just under the roof at 20.
    /// </summary>
    public Prop Body() =>
        new Prop(
            Block(Walls, Width, Height, Depth)
                + Block(Walls.Lighter(.35f), Width + .5, .4, Depth + .5)
                    .Up(StoreyHeight * 2 - .4)
                    .Repeat(Storeys / 2, (0, StoreyHeight * 2 - .02, 0))
        )
        + Windows(Width).At(0, -Depth / 2)
        + Windows(Width).At(0, Depth / 2, Facing.North)
        + Windows(Depth).At(-Width / 2, 0, Facing.West)
        + Windows(Depth).At(Width / 2, 0, Facing.East);

    /// <summary>With a parapet, and a water tank or a roof garden on top.</summary>
    public Prop WithRoof(int kind)
    {
        var parapet = Block(Cream, Width + .8, .9, Depth + .8) + Tile(Walls.Shaded(.2), Width - .6, Depth - .6).Up(.92);
        // Any whole number will do: remainders other than 0 and 1, negative ones included, take
        // the last case.
        var top = (kind % 3) switch
        {
            0 => WaterTank().At(Width / 5, .9, Depth / 6) + Vents().At(-Width / 5, .9, -Depth / 6),
            1 => Tile(Lawn, Width - 3, Depth - 3).Up(.95)
                + Many(3, i => Planting.Bush(Leaf, Rose, i).Body.Scale(1.3).At(Width / 4, .9, 0).TurnY(120 * i)),
            _ => Block(Walls, Width / 2, 3, Depth / 2).Up(.9)
                + Block(Cream, Width / 2 + .5, .4, Depth / 2 + .5).Up(3.9)
                + Pole(Steel, .12, 5).Up(4)
                + Ball(Cherry, .35, 6).Up(9),
        };
        return Body() + (parapet + top).Up(Height);
    }

    public static Shape WaterTank() =>
        Pole(Slate, .12, 1.8, 4).Corners(1, 1)
        + Lathe(Oak, [(0, 1.8), (1.7, 1.8), (1.7, 4.6)], 10)
        + Pole(Slate, 1.74, .14, 10).Up(2.4).Repeat(2, (0, 1.4, 0))
        + Lathe(Coral, [(2, 4.6), (0, 5.8)], 10);

    public static Shape Vents() => (Box(Steel, 2, 1.2, 2) + Disc(Slate, .7, 8).Up(1.22)).Row(2, (2.3, 0, 0));

    private Prop Windows(double length)
    {
        // Bays stretch to fill the wall: a length of 18 gives 4 bays, each 4.5 wide, with the
        // first centred at -6.75. Under 4 there are no bays and no panes.
        int bays = (int)(length / BayWidth);
        // Panes are numbered along each storey and then upwards; i / bays is a whole-number
        // division that gives the storey.
        Shape Panes(Func<int, Shape> pane, double proud) =>
            Many(
                bays * Storeys,
                i => pane(i).At((i % bays + .5) * length / bays - length / 2, (i / bays + .5) * StoreyHeight, -proud)
            );
        var day = Quad(Sky, 2.4, 2.7).Gradient(Sky.Shaded(.12), Ice);
        var lit = Quad(Mustard, 2.4, 2.7).Gradient(Mustard, StreetFurniture.Lamplight);
        // Lit panes stand .03 outside the day panes and cover them. The choice rests on pane
        // number, length and storeys, so opposite sides light up alike.
        return new Prop(Panes(_ => day, .03)) { Glow = Panes(i => lit.If(Chance(i, (int)length + Storeys) < .5), .06) };
    }
}
