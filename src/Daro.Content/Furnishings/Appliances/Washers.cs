/*
 * Builds two washing machines, one on a drawer unit with a laundry basket on top and one on short
 * legs. Define passes the colours, plinth and extras to Washer, which does the assembly and
 * measures the plinth to find how high the machine sits.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Washers : FurnitureRange
{
    protected override void Define()
    {
        Add(
            "washing_machine01",
            () =>
                Washer(
                    Mint,
                    Brass,
                    .68,
                    Cabinetry.Carcass(1.9, 1.7, new(Mint, Mint, Brass, Pull.Bar), new Tier(.4, Front.Drawer)),
                    Box(Cream, 1.9, .42, .06, .03).At(0, 1.5, -.81)
                        + Dome(Coral, .06, .04).TurnX(-90).At(.86, 1.78, -.84).Repeat(2, (0, -.16, 0))
                        + LaundryBasket().At(.1, 1.95, .05)
                )
        );
        Add("washing_machine02", () => Washer(Snow, Steel, .55, Legs.Bun.Under(Slate, .7, .6, .1), Shape.Empty));
    }

    private static Piece Washer(Color casing, Color trim, double door, Shape plinth, Shape extras)
    {
        // The machine sinks .06 into its plinth so that no gap shows. A plinth topping out at .5
        // would give a lift of .44.
        double lift = plinth.Bounds.Max.Y - .06;
        // Extras join before the lift, so callers place them as if the machine stood on the floor,
        // with its top at 1.95.
        var machine =
            Box(casing, 1.9, 1.95, 1.7, .13)
            + (Torus(trim, door, .1) + Dome(Denim, door, .14).Gradient(Navy, Sky)).TurnX(-90).At(0, .82, -.85)
            + Box(casing.Darker(.1f), .5, .2, .05, .02).At(-.55, 1.6, -.85)
            + Cylinder(trim, .12, .1).TurnX(-90).At(0, 1.7, -.84)
            + Quad(Teal, .45, .16).At(.52, 1.7, -.856)
            + extras;
        // The carrying height is the casing's top and takes no account of extras such as the
        // basket.
        return Piece.Standing(plinth + machine.Up(lift)).Carrying(lift + 1.95);
    }

    private static Shape LaundryBasket() =>
        Trinkets.Basket(Birch, 1.1, .45, .8)
        + Ball(Rose, .3, .16, .26, 8).At(-.15, .45, 0)
        + Ball(Sky, .26, .14, .24, 8).At(.22, .47, .08);
}
