/*
 * Assembles the town's best-known buildings from coloured primitive shapes, joined with + and set
 * in place by At, Up and turns. The public methods take no arguments and return a Prop; Town keeps
 * five of them as delegates in its lots, and calls Lighthouse itself while laying out the sea.
 * Sizes are life-size, the ground is at y = 0, and the shop fronts and the school clock look
 * towards -z. Fair builds on the private FerrisWheel and BigTop, and the wheel is the part
 * animated here.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The buildings by which the town is known.</summary>
internal static class Landmarks
{
    public static Prop School()
    {
        var hall = new Building(Color.Hex(0xEBA68A), Teal, 33, 12) { Storeys = 2, Trim = Navy };
        var face =
            Flat(Snow, Curves.Oval(3.8, 3.8, 14))
            + (Quad(Ink, .26, 1.5).Up(.65) + Quad(Ink, 1.1, .26).At(.45, 0, 0)).At(0, 0, -.05);
        // The tower's walls are 2.8 from its axis and the clock faces 2.85, so they stand just
        // clear of the wall. A four-sided lathe makes a pyramid; the turn of 45 lines its edges up
        // with the walls, and with corners at 4.8 its eaves reach about 3.4.
        var belfry =
            Block(Cream, 5.6, 9, 5.6)
            + face.At(0, 6, -2.85).Ring(4)
            + Lathe(Teal, [(4.8, 9), (0, 13)], 4).TurnY(45).Faceted();
        var flag = Pole(Cream, .2, 13) + Card(Coral, [(0, 10.4), (4.2, 11.6), (0, 12.8)]);
        // Reaches from z = -12 to -6, where the front wall of the 12-deep hall begins; the
        // flagpole at z = -10 stands on it.
        var yard = Tile(Grounds.Gravel, 33, 6).At(0, .05, -9);
        return hall.ToProp() + (belfry.At(10, hall.Height, -1) + flag.At(-14, 0, -10) + yard);
    }

    public static Prop Market()
    {
        var store = new Building(Butter, Mint, 28, 14)
        {
            IsShop = true,
            RoofKind = RoofKind.Flat,
            Trim = Coral,
        };
        var apple =
            Ball(Cherry, 2.4, 2.2, 2.4, 12).Up(2.1)
            + Pole(Walnut, .22, 1.2).Up(4.1)
            + Ball(Leaf, 1, .22, .5, 6).TurnZ(25).At(1, 5, 0);
        var stall = Block(Oak, 3.4, 1.3, 2) + Ball(Tangerine, .5, 5).Up(1.4).Row(3, (1, 0, 0));
        return store.ToProp()
            + (
                apple.At(-9, store.Height + .5, -2)
                + Tile(Grounds.Paving, 31, 23).At(0, .04, -3)
                + stall.At(7, 0, -11.5).MirrorX()
            );
    }

    public static Prop PetShop()
    {
        var shop = new Building(Color.Hex(0xFBD3DC), Teal, 14, 10)
        {
            IsShop = true,
            RoofKind = RoofKind.Flat,
            Trim = Lilac,
        };
        // The four toes are turned by -54, -18, 18 and 54 degrees. Each is raised by 1.7 before
        // its turn, so it swings round the pad on an arc, and lowered by .5 after it.
        var pad =
            Flat(Wine, Curves.Oval(2.3, 1.8, 10)).Up(-.6)
            + Many(4, i => Flat(Wine, Curves.Oval(.85, 1.1, 8)).Up(1.7).TurnZ(36 * i - 54).Up(-.5));
        var sign = Extrude(Cream, Curves.Oval(5.4, 5.4, 16), .6, .15) + pad.At(0, 0, -.32);
        return shop.ToProp()
            + (sign.TurnY(45).At(-3, shop.Height + 3.3, -1.5) + Tile(Grounds.Paving, 16, 14).At(0, .04, -1.5));
    }

    public static Prop Fair() =>
        new Prop(Patch(Grounds.Gravel, Curves.Rounded(42, 36, 8)).Up(.04))
        + FerrisWheel().At(15, -3, 45)
        + BigTop(Cherry, 7).At(-11, 0, 8)
        + BigTop(Denim, 5.5).At(3, 0, 10)
        + Prop.Between(new(-18, -3), new(-4, -15), StreetFurniture.Bunting)
        + StreetFurniture.Parasol(Mustard).At(-3, -3);

    public static Prop Signpost()
    {
        var arrow = Extrude(Mustard, [(-2.6, -.7), (2, -.7), (3, 0), (2, .7), (-2.6, .7)], .3);
        // The turns of 45 and 225 differ by 180 degrees, so the two arrows point opposite ways.
        return Pole(Walnut, .3, 6) + arrow.Up(5).TurnY(45) + arrow.Paint(Coral).Up(3.2).TurnY(225);
    }

    public static Prop Lighthouse()
    {
        // Each band starts at the radius where the one below ends: band 0 narrows from 3.2 to 2.9
        // and band 1 from 2.9 to 2.6. Four bands of 3.6 end at 14.4, where the gallery sits; its
        // .5 puts the lantern at 14.9.
        var tower = Many(
            4,
            i => Lathe(i % 2 == 0 ? Snow : Cherry, [(3.2 - .3 * i, 3.6 * i), (2.9 - .3 * i, 3.6 * (i + 1))], 12)
        );
        var gallery = Cylinder(Navy, 2.9, .5, 0, 12).Up(14.4);
        return new Prop(Dome(Stone, 5.5, 1.6, 8).Faceted() + tower + gallery)
            + StreetFurniture.Lantern(3).At(0, 0, y: 14.9);
    }

    private static Prop FerrisWheel()
    {
        const double Radius = 11;
        // The lowest car hangs at 14.5 - 11 = 3.5 and reaches 2.6 below that, which leaves .9
        // between it and the ground.
        const double Hub = Radius + 3.5;
        const int Cars = 10;
        Color[] paints = [Coral, Mustard, Teal, Lilac, Denim];
        // Five bars, each a full diameter long, give ten spoke ends, one for each car. This needs
        // half of Cars to be odd: with an even half the bars would cover one another in pairs.
        var rim =
            Torus(Snow, Radius, .19, 20)
            + Torus(Rose, Radius * .6, .19, 20)
            + Block(Snow, .25, .25, 2 * Radius).Centred().Ring(Cars / 2);
        var gondolas = Enumerable
            .Range(0, Cars)
            .Select(i =>
                Blueprints
                    .Shadowless("Gondola", Gondola(paints[i % paints.Length]))
                    .At((Radius * Math.Sin(Math.Tau * i / Cars), Radius * Math.Cos(Math.Tau * i / Cars), -.8))
            );
        // The rim must stay the first part, because the animation takes Children[1] to
        // Children[Cars] for the cars. Each car is turned back by as much as the wheel has turned,
        // so it hangs upright all the way round.
        var wheel = Prop.Moving(
            Blueprints.Together("Wheel", [Blueprints.Shadowless("Rim", rim.TurnX(90)), .. gondolas]),
            seconds: 40,
            (node, t) =>
            {
                node.LocalEuler = new Vector3(0, 0, 360 * t);
                for (int car = 1; car <= Cars; car++)
                    node.Children[car].LocalEuler = new Vector3(0, 0, -360 * t);
            }
        );
        var stand = Rod(Plum, .45, (6, 0, 1.2), (0, Hub, .6), sides: 5).MirrorX() + Ball(Mustard, 1.2, 8).Up(Hub);
        return wheel.At(0, 0, y: Hub) + stand;

        static Shape Gondola(Color paint) =>
            Lathe(paint, [(0, -2.6), (1.1, -2.4), (1.4, -1.3), (0, -1.3)], 7) + Dome(paint, 1.4, .8, 7).Up(-.3);
    }

    private static Shape BigTop(Color color, double radius)
    {
        // The measures grow with the radius. For 7, the walls rise to 3.5, the eaves jut out from
        // 6.44 to 7 and the peak is at 9.45; the flag starts at 9.1, so its foot is hidden in the
        // roof.
        var tent = Lathe(
            color,
            [
                (radius * .92, 0),
                (radius * .92, radius * .5),
                (radius, radius * .5),
                (radius * .4, radius * .85),
                (0, radius * 1.35),
            ],
            12
        );
        var flag = Pole(Cream, .1, 2.4) + Card(Mustard, [(0, 1.2), (2, 1.8), (0, 2.4)]);
        return tent.Striped(12) + flag.Up(radius * 1.3);
    }
}
