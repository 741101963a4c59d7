/*
 * Builds the food bowls, water bowls and litter boxes, each with a level that can be displayed.
 * Trough and Latrine set where the pet goes, in front of a bowl or inside a tray, and every piece
 * then passes through Counted, which adds the gauge, the filling and the FurniturePet that ties
 * them together. The plain versions also take their own item type and a slot for a character,
 * while the upgraded ones stay a PetProp without that slot. Litter counts in the reverse direction
 * to food and water.
 */
using Daro.Engine.Animation;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>Bowls and litter boxes: the plain ones that run out, and the machines that never do.</summary>
internal sealed class PetFeeders : FurnitureRange
{
    protected override void Define()
    {
        Add("FoodBowl", () => Feeder(InteractiveItemType.PetFoodBowl, PetActions.Eat, Dish(Coral), Kibble()));
        Add(
            "WaterBowl",
            () => Feeder(InteractiveItemType.PetWaterBowl, PetActions.Water, Dish(Denim).Scale(1.05, 1, 1.05), Water())
        );
        // The body is Dish at the origin with the tower and hopper .8 behind it, so the pet's side
        // at negative z stays free. The hopper starts at .85, slightly inside the .9 high tower,
        // which hides the joint.
        Add(
            "FoodBowlUpgrade",
            () =>
                Machine(
                    PetActions.Eat,
                    Kibble(),
                    Dish(Steel)
                        + Tower(Coral)
                        + Cylinder(Oak, .4, .7, .1).At(0, .85, .8)
                        + Dome(Coral, .45, .22).At(0, 1.53, .8)
                )
        );
        // The pipe ends at (0, .25, 0), within the thin disc of water that spans .24 to .26, so it
        // appears to feed the bowl.
        Add(
            "WaterBowlUpgrade",
            () =>
                Machine(
                    PetActions.Water,
                    Water(),
                    Dish(Steel)
                        + Tower(Teal)
                        + Lathe(Sky, Curves.Smooth([(.2, 0), (.42, .25), (.42, .75), (0, .95)], 2)).At(0, .85, .8)
                        + Tube(Sky, .06, [(0, .65, .4), (0, .6, .15), (0, .25, 0)])
                )
        );
        Add("LitterBox", LitterTray);
        Add("LitterBoxUpgrade", SelfCleaningTray);
    }

    private static Shape Dish(Color color) =>
        Lathe(color, [(.6, 0), (.52, .3), (.47, .34), (.42, .3), (.36, .08), (0, .08)])
        + Flat(Cream, Outlines.Heart(.2)).TurnX(15).At(0, .16, -.57);

    /// <summary>
    /// Turning each piece by the golden angle and moving it out by the square root of its index
    /// spreads them evenly without visible rows. They also drop from .33 to .266 to follow the
    /// dome.
    /// </summary>
    private static Shape Kibble() =>
        Dome(Walnut, .41, .12).Up(.22)
        + Many(9, i => Ball(Oak, .07).At(0, .33 - i * .008, .1 * Math.Sqrt(i)).TurnY(i * Greenery.GoldenAngle));

    private static Shape Water() => Cylinder(Sky, .41, .02, 0).Up(.24) + Torus(Ice, .2, .015).Up(.26);

    private static Shape Tower(Color trim) =>
        (Box(Snow, .95, .9, .8, .18) + Box(trim, .35, .14, .35).At(0, .55, -.42) + Ball(Lawn, .05).At(.3, .7, -.39)).At(
            0,
            0,
            .8
        );

    private static Piece Feeder(InteractiveItemType type, PetActions action, Shape bowl, Shape filling)
    {
        // Moving each star out by .16 before turning it sets the three around the bowl's centre;
        // the other way round they would land on the same point.
        var treats = Many(
            3,
            i =>
                Extrude(Trinkets.Bright(i * 2), Curves.Star(5, .13, .07), .06, .02)
                    .TurnX(60)
                    .At(0, .42, .16)
                    .TurnY(i * 120)
        );
        // Trough makes the piece a PetProp, so the bowl's own type has to be applied after it.
        var piece = Trough(action, bowl).As(type).WithSlots(CharacterActions.UseWithoutTP, new Spot(0, 0, -1.3));
        return Counted(piece, filling, treats.If(action == PetActions.Eat), reversed: false);
    }

    /// <summary>Nothing to refill, so it is a plain pet item with no menu.</summary>
    private static Piece Machine(PetActions action, Shape filling, Shape body) =>
        Counted(Trough(action, body), filling, Shape.Empty, reversed: false);

    /// <summary>
    /// The bowl stands on the origin and the pet's spot lies one reach in front of it, so a body
    /// should keep its dish centred there.
    /// </summary>
    private static Piece Trough(PetActions action, Shape body) =>
        (Piece.Standing(body) with { Type = InteractiveItemType.PetProp, Walkable = true }).OfferingPets(
            action,
            [new(0, 0, -Poses.PetReach)]
        );

    /// <summary>
    /// An empty treats shape means the piece has no premium filling. PremiumVisual is then null, as
    /// for water, litter and the machines.
    /// </summary>
    private static Piece Counted(Piece piece, Shape filling, Shape treats, bool reversed)
    {
        var stock = Blueprints.Solid("Filling", filling);
        var premium = treats.IsEmpty ? null : Blueprints.Solid("Treats", treats);
        return piece.Fit(root =>
        {
            // The gauge hangs from a point of its own at height 1.1, and its bar and warning icon
            // are handed to FurniturePet below, so it must be created first.
            var gauge = root.AddChild(new Node("GaugePoint") { LocalPosition = new(0, 1.1f, 0) })
                .AddChild(new UsageGauge());
            root.Add(
                new FurniturePet
                {
                    Progress = gauge.Bar,
                    WarningIcon = gauge.Warning,
                    VisualMaterial = root.AddChild(stock()),
                    PremiumVisual = premium is null ? null : Piece.AddHidden(root, premium),
                    ReverseRemaining = reversed,
                }
            );
        });
    }

    private static Shape Tray(Color color) =>
        Box(color, 2.1, .1, 1.6)
        + Box(color, 2.2, .45, .16, .08).At(0, 0, .77).MirrorZ()
        + Box(color, .16, .45, 1.7, .08).At(1.02, 0, 0).MirrorX();

    /// <summary>
    /// The index is raised by one under the root so that the first mound is .22 from the centre
    /// rather than on it; the sixth is about .54 out.
    /// </summary>
    private static Shape Litter() =>
        Box(Sand, 1.95, .2, 1.45)
        + Many(
            6,
            i => Dome(Sand.Darker(.06f), .2, .06, 6).At(0, .2, .22 * Math.Sqrt(i + 1)).TurnY(i * Greenery.GoldenAngle)
        );

    private static Piece Latrine(InteractiveItemType type, Shape body) =>
        Piece.Standing(body).As(type).OfferingPets(PetActions.Poop, [new(0, .2, 0)]);

    private static Piece LitterTray()
    {
        // The soil is part of the fixed body and reaches up to .2, while the litter added as
        // filling spans .06 to .26 and covers it for as long as it is shown in place.
        var soiled = Box(Stone, 1.9, .14, 1.4) + Dome(Soil, .14, .1, 6).At(.4, .1, .1).Ring(3);
        var scoop = Box(Coral, .3, .36, .05, .02).At(.7, .3, .62) + Rod(Coral, .04, (.7, .6, .62), (.7, .95, .7));
        var tray = Latrine(InteractiveItemType.PetLitterBox, Tray(Lilac) + soiled + scoop)
            .WithSlots(CharacterActions.UseWithoutTP, new Spot(0, 0, -1.5));
        return Counted(tray, Litter().Up(.06), Shape.Empty, reversed: true);
    }

    private static Piece SelfCleaningTray()
    {
        var motor =
            Box(Teal, 2.2, .85, .55, .2).At(0, 0, 1.05)
            + Quad(Ink, .7, .22).At(0, .6, .77)
            + Ball(Lawn, .05).At(0, .6, .76).Row(3, (.18, 0, 0));
        // The teeth reach down to .2, the top of the litter, so the rake skims the surface. It
        // rests at x = -.85, where the sweep starts and ends.
        var rake = Blueprints
            .Solid(
                "Rake",
                Rod(Steel, .05, (0, .5, -.75), (0, .5, .75))
                    + Rod(Steel, .025, (0, .2, 0), (0, .5, 0)).Row(7, (0, 0, .2))
            )
            .At((-.85, 0, 0));
        return Counted(Latrine(InteractiveItemType.PetProp, Tray(Snow) + motor), Litter(), Shape.Empty, reversed: true)
            .Fit(root =>
            {
                var comb = root.AddChild(rake());
                // The cosine takes the rake from x = -.85 at t = 0 to .85 at t = .5 and back at t
                // = 1, slowing at both ends. Ending where it began avoids a jump on the return to
                // "Idle".
                var sweep = Clip.Once(
                    "clean",
                    2.5f,
                    (_, t) => comb.LocalPosition = Vector3.UnitX * -.85f * float.CosPi(2 * t)
                );
                // The name given to Then must match the still clip's, as that is how the sweep
                // finds its way back.
                root.Add(new Animator(Clip.Still("Idle"), sweep.Then("Idle")));
                root.Add(new Furniture { Sound = Piece.SoundOf("litter-box"), SoundLoops = false });
            });
    }
}
