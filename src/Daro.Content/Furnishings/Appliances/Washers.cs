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
                    Steel,
                    Brass,
                    .68,
                    Cabinetry.Carcass(1.9, 1.7, new(Steel, Steel, Slate, Pull.Bar), new Tier(.4, Front.Drawer))
                )
        );
        Add("washing_machine02", () => Washer(Snow, Steel, .55, Legs.Bun.Under(Slate, .7, .6, .1)));
    }

    private static Piece Washer(Color casing, Color trim, double door, Shape plinth)
    {
        double lift = plinth.Bounds.Max.Y - .06;
        var machine =
            Box(casing, 1.9, 1.95, 1.7, .13)
            + (Torus(trim, door, .1) + Dome(Denim, door, .14).Gradient(Navy, Sky)).TurnX(-90).At(0, .82, -.85)
            + Box(casing.Darker(.1f), .5, .2, .05, .02).At(-.55, 1.6, -.85)
            + Cylinder(trim, .12, .1).TurnX(-90).At(0, 1.7, -.84)
            + Quad(Teal, .45, .16).At(.52, 1.7, -.856);
        return Piece.Standing(plinth + machine.Up(lift)).Carrying(lift + 1.95);
    }
}
