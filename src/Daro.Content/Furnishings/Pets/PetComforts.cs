/*
 * Defines things pets sleep in, play with, scratch and get washed in. Define registers each under
 * a name with a function that builds its Piece: a body shape, an item type and the spots where a
 * pet, or a character, takes its place. Both beds go through Basket, which makes them walkable and
 * puts the sleeping spot inside, while Bone serves as a toy and as trim on the dog's bed. Bath is
 * the one piece that also has a running state with its own visuals.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class PetComforts : FurnitureRange
{
    protected override void Define()
    {
        // One ear is modelled, turned and moved into place before MirrorX makes the pair, so the
        // two stay symmetrical. Its cream lining sits at z = -.115, just clear of the face of the
        // .22 thick ear.
        Add(
            "CatBed",
            () =>
                Basket(
                    Cylinder(Cream, 1, .12)
                        + Torus(Rose, 1, .22).Up(.2)
                        + (
                            Extrude(Rose, Outlines.Triangle(.6, .6), .22, .08)
                            + Flat(Cream, Outlines.Triangle(.26, .28)).At(0, -.04, -.115)
                        )
                            .TurnZ(-10)
                            .TurnY(25)
                            .At(.48, .58, .88)
                            .MirrorX()
                )
        );
        // The bolster's path begins and ends at z = -.8 without closing, which leaves the front
        // open for the dog to walk in.
        Add(
            "DogBed",
            () =>
                Basket(
                    Box(Sand, 2.5, .13, 1.9, .06)
                        + Tube(
                            Denim,
                            [.22, .32, .32, .22],
                            [
                                (-1.15, .24, -.8),
                                (-1.2, .3, .5),
                                (-.7, .33, .92),
                                (.7, .33, .92),
                                (1.2, .3, .5),
                                (1.15, .24, -.8),
                            ],
                            2,
                            8
                        )
                        + Bone(Cream).Scale(.55).TurnX(-80).At(0, .38, .62)
                )
        );
        // The node to hide is looked up as "Model", so this entry relies on the standing shape
        // keeping that name.
        Add(
            "DogBone",
            () =>
                Piece
                    .Standing(Bone(Cream).TurnY(15))
                    .As(InteractiveItemType.PetProp)
                    .OfferingPets(PetActions.Bone, [new(0, 0, 0)], PetType.Dog)
                    // While a dog plays with it, the bone is in its jaws.
                    .Fit(root => root.Add(new Furniture { HideObject = root.Find("Model") }))
        );
        // The eight rope rings climb from .3 to 1.63 in steps of .19, staying below the platform
        // at 1.9. The cat's spot is a further .2 beyond its normal reach, as the base spreads
        // wider than the pole.
        Add(
            "CatScratchPole",
            () =>
                Piece
                    .Standing(
                        Cylinder(Lilac, .62, .12)
                            + Cylinder(Sand, .2, 1.9)
                            + Torus(Oak, .2, .035, 8).Up(.3).Repeat(8, (0, .19, 0))
                            + Cylinder(Lilac, .62, .14).Up(1.9)
                            + Torus(Rose, .54, .12).Up(2.08)
                            + Rod(Cream, .015, (.5, 1.9, 0), (.5, 1.3, 0))
                            + Ball(Coral, .13).At(.5, 1.22, 0)
                    )
                    .As(InteractiveItemType.PetProp)
                    .OfferingPets(PetActions.ScratchPole, [new(0, 0, -Poses.PetReach - .2)], PetType.Cat)
        );
        Add("PetBath", Bath);
    }

    /// <summary>
    /// The knobs have the largest radius, .16, so lifting by that amount rests the bone on the
    /// ground.
    /// </summary>
    private static Shape Bone(Color color) =>
        (Rod(color, .11, (-.4, 0, 0), (.4, 0, 0)) + Ball(color, .16).Corners(.45, .11)).Up(.16);

    /// <summary>A bed so low that a pet simply walks in.</summary>
    private static Piece Basket(Shape body) =>
        (Piece.Standing(body) with { Type = InteractiveItemType.PetProp, Walkable = true }).OfferingPets(
            PetActions.Sleep,
            [new(0, .12, 0)]
        );

    private static Piece Bath()
    {
        // The profile climbs the outside, crosses the rim and returns down the inside to the
        // centre at .14, giving the tub a wall and a floor. The pet's spot at .15 stands just
        // above that floor.
        var tub =
            Lathe(Sky, [(.72, 0), (.86, .62), (.8, .62), (.68, .14), (0, .14)], 20)
            + Torus(Snow, .84, .08, 20).Up(.64)
            + Torus(Denim, .78, .035, 20).Up(.22);
        var shower =
            Tube(Steel, .05, [(1, .5, .55), (1, 2.1, .55), (.7, 2.5, .35), (.4, 2.35, .15)])
            + Cone(Steel, .22, .06, .16).At(.4, 2.18, .15);
        // The disc of suds is stretched by the same 1.55 as the tub and has to follow any change
        // to it. Its edge at .78 ends within the thickness of the wall, so no ring of empty tub
        // shows.
        var suds = Cylinder(Ice, .78, .02).Scale(1.55, 1, 1).Up(.45) + Plumbing.Foam(10, 1.8, 1).Up(.45);
        // Washing and waiting share this spot, so the character need not move between them. The
        // tub is stretched only along X, and at z = -1.35 the spot is clear of its rim.
        Spot beside = new(0, 0, -1.35);
        return Piece
            .Standing(tub.Scale(1.55, 1, 1) + shower + Plumbing.Duck().At(-1.25, .7, .1))
            .As(InteractiveItemType.PetProp)
            .Offering(CharacterActions.ShowerPet, beside)
            .WithSlots(CharacterActions.ShowerPetWait, beside)
            .OfferingPets(PetActions.Shower, [new(0, .15, 0)])
            .Running(
                "water",
                Blueprints.Solid("Suds", suds),
                Blueprints.Particles("Spray", ParticleStyle.Water, (.4, 2.15, .15), .5)
            );
    }
}
