/*
 * Models each breed of dog as a single Shape, and the bone it plays with. A breed's method makes
 * an Animal whose Face is based on Skull, then adds body, head, eyes, ears, tail and collar. Ears
 * and tails are modelled at the origin and reach their bones through OnEars and OnTail; Head, Eyes
 * and Collar attach their own shapes.
 */
using Daro.Content.Figures;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Pets;

internal static class Dogs
{
    /// <summary>Where a dog carries things.</summary>
    public static readonly Vector3 Jaws = new(0, 0.85f, 1.02f);

    /// <summary>
    /// Breeds vary its radii but keep its centre. Head sets snout and nose at fixed places rather
    /// than on the face, so a much shallower skull would part from them.
    /// </summary>
    private static readonly Blob Skull = new((0, 1.1, 0.53), (0.37, 0.35, 0.35));

    public static Shape Golden()
    {
        var dog = new Animal(Color.Hex(0xF0BE6E)) { Face = Skull };
        var pale = Color.Hex(0xFBE0AC);
        var kerchief = Surface(Teal, 8, 2, (u, v) => Kerchief(140 * u - 70, v));
        return dog.Body(dog.Bib(pale), paws: pale)
            + dog.Head(muzzle: pale, Skull.Marks(pale, 24, 34, 7, 4))
            + dog.Eyes(Walnut, 9, 0.72, pitch: 11)
            + FloppyEars(Color.Hex(0xD99A4C), 0.27)
            + Animal.Tail(0.6, [0.06, 0.12, 0.12, 0.04], dog.Fur, dog.Fur, pale).OnTail()
            + dog.Collar(Teal, kerchief);
    }

    public static Shape Bernard()
    {
        var dog = new Animal(Snow, Girth: 1.28) { Face = Skull with { Radii = (0.42, 0.37, 0.37) } };
        var russet = Color.Hex(0xB86A3A);
        var patches = dog.Face.Marks(russet, 66, 22, 52, 54) + dog.Face.Marks(Soil, 32, 8, 19, 23, 1);
        // The keg is modelled upright, with a hoop mirrored to both ends, then laid on its side
        // and lowered to hang below the collar.
        var keg = (
            Lathe(Oak, [(0, -0.15), (0.085, -0.15), (0.115, 0), (0.085, 0.15), (0, 0.15)], 10)
            + Torus(Slate, 0.1, 0.015, 10).Up(0.08).MirrorY()
        )
            .TurnZ(90)
            .Up(-0.08);
        return dog.Body(dog.Trunk.Mark(russet, 180, 68, 82, 48), paws: Snow)
            + dog.Head(muzzle: Snow, patches, jowls: 1.25)
            + dog.Eyes(Terracotta, 8, 0.7, pitch: 11)
            + FloppyEars(Soil, 0.26).Scale(1.1, 1, 1)
            + Animal.Tail(0.55, [0.08, 0.13, 0.12, 0.05], russet, Snow).OnTail()
            + dog.Collar(Mahogany, keg);
    }

    public static Shape Dalmatian()
    {
        var dog = new Animal(Snow, Girth: 0.88) { Face = Skull with { Radii = (0.35, 0.35, 0.35) } };
        // Steps of 137.5 degrees keep successive spots from lining up. The arcsine turns even
        // steps in height into pitches, from about 76 degrees down to -29 for the last spot. Its
        // argument must stay within -1 to 1, which holds for up to 40 spots; one more would give
        // NaN.
        var spots = Many(
            30,
            i =>
                dog.Trunk.Mark(
                    Ink,
                    i * 137.5,
                    double.RadiansToDegrees(Math.Asin(0.97 - i / 20.0)),
                    7 + i * 5 % 4,
                    8 + i * 3 % 4,
                    roll: 40 * i
                )
        );
        var onHead =
            dog.Face.Mark(Slate, 30, 12, 20, 23)
            + dog.Face.Mark(Ink, -18, 50, 7, 8)
            + dog.Face.Mark(Ink, 60, 68, 6, 6)
            + dog.Face.Marks(Ink, 150, 25, 9, 10);
        // MirrorX applies to the second ball only, so a leg gets one spot in front and a pair at
        // its sides.
        return dog.Body(
                spots,
                paws: Snow,
                legMarkings: Ball(Ink, 0.035).At(0.03, 0.24, 0.05) + Ball(Ink, 0.04).At(0.068, 0.36, -0.02).MirrorX()
            )
            + dog.Head(muzzle: Snow, onHead)
            + dog.Eyes(Oak, 9, 0.7, pitch: 11)
            + FloppyEars(Ink, 0.22)
            + Animal.Tail(0.62, [0.05, 0.045, 0.025], Snow, Snow, Ink, Snow, Ink).OnTail()
            + dog.Collar(Cherry, Animal.Tag());
    }

    public static Shape Husky()
    {
        var dog = new Animal(Color.Hex(0x6F7391), Girth: 1.08) { Face = Skull with { Radii = (0.4, 0.35, 0.35) } };
        var mask = dog.Face.Mark(Snow, 0, -36, 78, 40) + dog.Face.Marks(Snow, 28, 10, 22, 31, 1);
        // The shift by -0.04 in X brings the ears inwards, as +X is outwards for OnEars.
        var ears = (
            Cone(dog.Fur, 0.15, 0.025, 0.34).Scale(1, 1, 0.6)
            + Cone(Snow, 0.09, 0.01, 0.25).Scale(1, 1, 0.4).TurnX(-8).At(0, 0.03, 0.065)
        )
            .TurnZ(-14)
            .At(-0.04, -0.04, 0);
        var curl =
            Tube(dog.Fur, [0.07, 0.13, 0.12], [(0, 0, 0), (0, 0.26, -0.04), (0.03, 0.42, 0.14)])
            + Ball(Snow, 0.14, 0.135, 0.19, 10).At(0.04, 0.43, 0.22);
        return dog.Body(dog.Trunk.Mark(Snow, 0, -52, 62, 82), paws: Snow, legs: Snow)
            + dog.Head(muzzle: Snow, mask)
            + dog.Eyes(Sky, 9, 0.55, pitch: 11)
            + ears.OnEars()
            + curl.OnTail()
            + dog.Collar(Denim, Animal.Tag());
    }

    public static Shape Bone() =>
        Rod(Cream, 0.05, (-0.26, 0, 0), (0.26, 0, 0)) + Ball(Cream, 0.075).Corners(0.29, 0.05);

    private static Shape Head(this Animal dog, Color muzzle, Shape markings, double jowls = 1)
    {
        var snout =
            Ball(muzzle, 0.12 * jowls, 0.11 * jowls, 0.19, 10).At(0.06 * jowls, 0.99, 0.88).MirrorX()
            + Ball(muzzle, 0.11, 0.06, 0.16, 8).At(0, 0.87, 0.84);
        var nose =
            Ball(Animal.Dark, 0.078, 0.055, 0.055, 10).At(0, 1.045, 1.05)
            + Ball(Snow, 0.02, 0.011, 0.011).At(0.02, 1.08, 1.085);
        return (dog.Face.Skin(dog.Fur) + markings + snout + nose).On(PetSkeleton.Head)
            + Ball(Coral, 0.062, 0.022, 0.12, 8).TurnX(38).At(0, 0.86, 1).On(PetSkeleton.Tongue);
    }

    /// <summary>A point of a cloth that hangs from the collar, in the space of the collar's charm.</summary>
    private static Xyz Kerchief(double round, double rise)
    {
        // The angle shrinks towards the bottom, which makes the cloth a triangle: 70 degrees at
        // the top edge becomes 5.6 at the lower tip.
        var (sin, cos) = double.SinCosPi(round * (0.08 + 0.92 * rise) / 180);
        // The top edge climbs from 0.06 in the middle to about 0.15 at 70 degrees, while Z falls
        // back with the cosine, so the cloth wraps round the neck.
        return (0.29 * sin, double.Lerp(-0.24, 0.06 + 0.14 * (1 - cos), rise), 0.27 * (cos - 1) + 0.02 * (1 - rise));
    }

    /// <summary>
    /// Raising the ball by 0.06 - length keeps its top 0.06 above the joint whatever the length: at
    /// 0.27 it spans -0.48 to 0.06. The turn then swings the lower end outwards.
    /// </summary>
    private static Shape FloppyEars(Color color, double length) =>
        Ball(color, 0.07, length, 0.15, 10).Up(0.06 - length).TurnZ(24).At(0.03, 0, 0).OnEars();
}
