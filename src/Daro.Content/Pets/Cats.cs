/*
 * Models each breed of cat as a single Shape. A breed's method makes an Animal with its fur and
 * girth, then adds body, head, eyes, ears, tail and sometimes a collar. Trunk markings go in
 * through Body and face markings through Head, because those attach skin and markings to the same
 * bones. Nothing is cached, so a call builds the geometry anew.
 */
using Daro.Content.Figures;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Pets;

internal static class Cats
{
    private static readonly Color Pink = Color.Hex(0xF29AA6);

    public static Shape Smokin()
    {
        var cat = new Animal(Color.Hex(0x8E93B0));
        // Lowering the cone by its own height brings its narrow end to the origin, so once it is
        // turned and mirrored the two narrow ends meet under the knot.
        var bowTie = Cone(Cherry, 0.09, 0.02, 0.16).Up(-0.16).TurnZ(90).Scale(1, 1, 0.5).MirrorX() + Ball(Wine, 0.045);
        return cat.Body(cat.Bib(Steel), paws: Steel)
            + cat.Head(muzzle: Steel, nose: Slate)
            + cat.Eyes(Mustard, 11, 0.6)
            + cat.Ears(1)
            + Animal.Tail(0.75, [0.07, 0.09, 0.085], cat.Fur, cat.Fur, Slate).OnTail()
            + cat.Collar(Snow, bowTie);
    }

    public static Shape Tuxedo()
    {
        var cat = new Animal(Color.Hex(0x453F5C));
        // The two white marks overlap between pitch -34 and -8, so the second goes one layer
        // higher to keep the surfaces from coinciding.
        var mask = cat.Face.Mark(Snow, 0, -38, 44, 30) + cat.Face.Mark(Snow, 0, -4, 9, 30, 1);
        return cat.Body(cat.Bib(Snow), paws: Snow)
            + cat.Head(muzzle: Snow, nose: Pink, mask)
            + cat.Eyes(Lawn, 11, 0.55)
            + cat.Ears(1.05)
            + Animal.Tail(0.8, [0.06, 0.07, 0.07], cat.Fur, cat.Fur, cat.Fur, Snow).OnTail();
    }

    public static Shape Orange()
    {
        var cat = new Animal(Color.Hex(0xF7A44C), Girth: 1.18);
        var rust = Color.Hex(0xE07F33);
        return cat.Body(cat.Bib(Cream) + cat.BackStripes(rust, 3, 42), paws: Cream)
            + cat.Head(muzzle: Cream, nose: Pink, cat.BrowStripes(rust) + cat.Face.Mark(Cream, 0, -42, 50, 26))
            + cat.Eyes(Leaf, 10.5, 0.68)
            + cat.Ears(0.95)
            + Animal.Tail(0.75, [0.075, 0.09, 0.085], cat.Fur, rust, cat.Fur, rust, Cream).OnTail();
    }

    public static Shape Striped()
    {
        var cat = new Animal(Color.Hex(0xBFA98E));
        var bars = Color.Hex(0x5F4F52);
        var cheeks = Many(2, i => cat.Face.Marks(bars, 72, -4 - 17 * i, 22, 4));
        // The leg rings, at heights 0.22 and 0.31, reach 0.108 from the leg's axis. The leg's
        // radius there is about 0.094 and 0.104 at girth 1, so they just stand out; a stouter cat
        // would swallow them.
        return cat.Body(
                cat.Bib(Sand) + cat.BackStripes(bars, 5, 85),
                paws: Sand,
                legMarkings: Torus(bars, 0.088, 0.02, 8).Up(0.22).Repeat(2, (0, 0.09, 0))
            )
            + cat.Head(muzzle: Cream, nose: Terracotta, cat.BrowStripes(bars) + cheeks)
            + cat.Eyes(Color.Hex(0xC5D25A), 11, 0.5)
            + cat.Ears(1.05)
            + Animal
                .Tail(0.82, [0.06, 0.075, 0.07], cat.Fur, bars, cat.Fur, bars, cat.Fur, bars, cat.Fur, bars)
                .OnTail();
    }

    public static Shape White()
    {
        var cat = new Animal(Snow, Girth: 0.94);
        return cat.Body(Shape.Empty, paws: Snow)
            + cat.Head(muzzle: Snow, nose: Pink, cat.Face.Marks(Rose, 46, -20, 10, 7))
            + cat.Eyes(Sky, 11.5, 0.6, leftIris: Mustard)
            + cat.Ears(1.05)
            + Animal.Tail(0.85, [0.055, 0.075, 0.06], Snow).OnTail()
            + cat.Collar(Rose, Ball(Brass, 0.07).Up(-0.03));
    }

    public static Shape Persian()
    {
        var cat = new Animal(Color.Hex(0xF3DDBA), Girth: 1.3) { Face = new((0, 1.08, 0.55), (0.5, 0.39, 0.37)) };
        var points = Color.Hex(0xC49A76);
        // The lift of -0.08 sinks the tufts' roots below the skin. Passed to Head among the
        // markings, the fluff moves with the head.
        var fluff = Many(3, i => Tuft(cat.Fur, 0.16, 0.3).TurnZ(-80 - 26 * i).At(cat.Face.At(85, -2 - 22 * i, -0.08)))
            .MirrorX();
        // Seven tufts point down and forward, fanned from -96 to 96 degrees about an upright axis.
        // The last move carries that axis to 0.3 in front of the origin, so it must follow the
        // turn.
        var ruff = Many(7, i => Tuft(Cream, 0.16, 0.36).TurnX(150).At(0, 0.84, 0.27).TurnY(32 * (i - 3)).At(0, 0, 0.3));
        // The copy of the cat with other fur colours the ears alone.
        return cat.Body(Shape.Empty, paws: points)
            + cat.Head(muzzle: Sand, nose: Mahogany, cat.Face.Mark(points, 0, -8, 42, 28) + fluff)
            + cat.Eyes(Denim, 11, 0.62)
            + (cat with { Fur = points }).Ears(0.72)
            + ruff.On(PetSkeleton.Chest)
            + Animal.Tail(0.72, [0.08, 0.17, 0.2, 0.17, 0.08], cat.Fur, points).OnTail();
    }

    public static Shape Sphynx()
    {
        var cat = new Animal(Color.Hex(0xEFB9AC), Girth: 0.8) { Face = new((0, 1.09, 0.56), (0.38, 0.35, 0.36)) };
        var fold = Color.Hex(0xD2928C);
        var wrinkles = Many(3, i => cat.Face.Mark(fold, 0, 32 + 10 * i, 26 - 4 * i, 1.8));
        return cat.Body(Many(3, i => cat.Trunk.Mark(fold, 0, 48 + 12 * i, 55, 1.5)), paws: fold)
            + cat.Head(muzzle: cat.Fur.Lighter(0.25f), nose: Wine, wrinkles, whiskers: false)
            + cat.Eyes(Mint, 13, 0.36)
            + cat.Ears(1.6)
            + Animal.Tail(0.9, [0.05, 0.035, 0.02], cat.Fur).OnTail();
    }

    private static Shape Head(this Animal cat, Color muzzle, Color nose, Shape? markings = null, bool whiskers = true)
    {
        // Taken from the breed's own Face, so mouth, nose and tongue follow a wider or flatter
        // head.
        var snout = cat.Face.At(0, -17);
        var bristles = Many(3, i => Rod(Cream, 0.008, (0.15, -0.03, 0), (0.48, 0.05 - 0.08 * i, -0.05), 0.004, 3))
            .If(whiskers);
        var mouth =
            (Ball(muzzle, 0.085, 0.062, 0.06, 8).At(0.062, -0.035, 0) + bristles).MirrorX()
            + Ball(nose, 0.045, 0.032, 0.03, 8).At(0, 0.02, 0.045);
        // The tongue hangs on its own bone because a pose hides it by scaling that bone.
        return (cat.Face.Skin(cat.Fur) + (markings ?? Shape.Empty) + mouth.At(snout)).On(PetSkeleton.Head)
            + Ball(Pink, 0.045, 0.055, 0.035).At(snout).Up(-0.1).On(PetSkeleton.Tongue);
    }

    /// <summary>
    /// Models the right ear, with +X outwards; OnEars mirrors it for the left. Scaling comes before
    /// the move to the joint, so ears grow from their root.
    /// </summary>
    private static Shape Ears(this Animal cat, double size) =>
        (
            Tuft(cat.Fur, 0.165, 0.34).Scale(1, 1, 0.55)
            + Tuft(Pink, 0.1, 0.25).Scale(1, 1, 0.4).TurnX(-6).At(0, 0.01, 0.065)
        )
            .Scale(size)
            .TurnZ(-24)
            .TurnY(12)
            .Up(-0.03)
            .OnEars();

    /// <summary>
    /// The profile starts at -0.1, which leaves a root to bury in the body, and radius 0 at both
    /// ends closes it.
    /// </summary>
    private static Shape Tuft(Color color, double radius, double length) =>
        Lathe(
            color,
            [(0, -0.1), (radius, -0.04), (radius * 0.85, length * 0.35), (radius * 0.35, length * 0.85), (0, length)],
            8
        );

    private static Shape BrowStripes(this Animal cat, Color color) =>
        cat.Face.Mark(color, 0, 52, 4.5, 26) + cat.Face.Marks(color, 24, 52, 4, 20, roll: 8);

    /// <summary>
    /// Stripes lie 21 degrees apart around pitch 100, just past the top towards the tail, and
    /// shorten by 4 per step from the middle. A count of 3 with reach 42 gives pitches 79, 100 and
    /// 121 with half widths 38, 42 and 38.
    /// </summary>
    private static Shape BackStripes(this Animal cat, Color color, int count, double reach) =>
        Many(
            count,
            i => cat.Trunk.Mark(color, 0, 100 + 21 * (i - (count - 1) / 2.0), reach - 4 * Math.Abs(i - count / 2), 5.5)
        );
}
