/*
 * Defines desks as dining-height tables with drawers and small things fitted to them. Each lambda
 * in Define composes its fittings from Drawers, Pencils and Trinkets, placed by their height above
 * the floor. Desk then hands them to Tabletops.Table as the dressing and makes the result a
 * workstation.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Desks : FurnitureRange
{
    private const double Depth = 1.8;
    private const double Height = Tabletops.DiningHeight;

    protected override void Define()
    {
        // The more tiers a stack of drawers has, the lower it is placed, so that it ends near 1.4,
        // below the slab at 1.7 - .17 = 1.53: here .92 + .46 = 1.38, and in desk02 .02 + 3 * .46 =
        // 1.4.
        Add(
            "desk01",
            () =>
                Desk(
                    3.9,
                    Top.Rounded,
                    Legs.Turned,
                    Oak,
                    Oak,
                    Drawers(new(Oak, Oak, Brass), 1).At(1.15, .92, 0).MirrorX() + Pencils(Teal).At(1.6, Height, .55)
                )
        );
        Add(
            "desk02",
            () =>
                Desk(
                    4.6,
                    Top.Inlaid,
                    Legs.Block,
                    Mahogany,
                    Mahogany,
                    Drawers(new(Mahogany, Walnut, Brass, Pull.Cup), 3).At(1.6, .02, 0).MirrorX()
                        + Trinkets.BookPile(2, 4).At(-1.8, Height, .35)
                )
        );
        Add("desk03", () => Desk(3.4, Top.Square, Legs.Hairpin, Birch, Slate, Pencils(Coral).At(-1.4, Height, .55)));
        Add(
            "pctable",
            () =>
                Desk(
                    3.9,
                    Top.Rounded,
                    Legs.Sled,
                    Snow,
                    Steel,
                    Drawers(new(Snow, Sky, Steel, Pull.Bar), 2).At(1.2, .47, 0)
                )
        );
    }

    /// <summary>
    /// Table raises its dressing by the table's height, so the fittings are first lowered by as
    /// much: drawers at .92 go to -.78 and come back to .92.
    /// </summary>
    private static Piece Desk(double width, Top top, Legs legs, Color wood, Color frame, Shape fittings) =>
        Tabletops
            .Table((width, Height, Depth), top, legs, wood, frame, fittings.Up(-Height))
            .Workstation(Height, -Depth / 2);

    private static Shape Drawers(Finish finish, int count)
    {
        var tiers = new Tier[count];
        for (int i = 0; i < count; i++)
            tiers[i] = new Tier(.46, Front.Drawer);
        return Cabinetry.Carcass(1, Depth - .25, finish, tiers);
    }

    /// <summary>
    /// The three rods start inside the cup at .3, lean outwards and are turned 0, 120 and 240
    /// degrees, so they spread evenly.
    /// </summary>
    private static Shape Pencils(Color cup) =>
        Cylinder(cup, .16, .36)
        + Many(3, i => Rod(Trinkets.Bright(i + 2), .03, (0, .3, .04), (0, .62, .13)).TurnY(i * 120));
}
