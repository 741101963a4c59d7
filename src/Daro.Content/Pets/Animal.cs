/*
 * Builds the geometry that cats and dogs share from two ellipsoids, Face and Trunk, on which
 * markings are laid by direction. Body, Eyes and Collar return shapes already attached to bones of
 * PetSkeleton, ready to be added together. Bib, Tail and Tag return loose shapes: a bib goes into
 * Body as a marking, a tail through OnTail, and a tag into Collar as its charm.
 */
using Daro.Content.Figures;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Pets.PetSkeleton;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Pets;

/// <summary>What cats and dogs have in common, from which each breed is put together.</summary>
/// <param name="Girth">How stout the body and legs are; 1 is usual.</param>
internal sealed record Animal(Color Fur, double Girth = 1)
{
    public static readonly Color Dark = Color.Hex(0x2E2640);

    /// <summary>Where a collar lies, and the leash is tied.</summary>
    public static readonly Vector3 Throat = new(0, 0.8f, 0.42f);

    public Blob Face { get; init; } = new((0, 1.08, 0.55), (0.44, 0.37, 0.37));

    public Blob Trunk => new((0, 0.62, -0.02), (0.32 * Girth, 0.3 * Girth, 0.62));

    /// <summary>The trunk with its markings, on legs.</summary>
    public Shape Body(Shape markings, Color paws, Color? legs = null, Shape? legMarkings = null)
    {
        var thickness = 0.105 * Girth;
        // Pairs of radius and height from the paw up. The last radius of 0 closes the top at 0.67,
        // inside the trunk, which hides the end.
        Xy[] leg =
        [
            (thickness * 0.85, PawY),
            (thickness * 0.88, 0.21),
            (thickness, 0.32),
            (thickness * 1.15, 0.43),
            (thickness * 1.2, LegTop),
            (thickness * 0.8, LegTop + 0.09),
            (0, LegTop + 0.12),
        ];
        // With PawY as both half height and centre, the sole rests at height 0.
        var paw = Ball(paws, thickness * 1.1, PawY, thickness * 1.35, 10).At(0, PawY, 0.03);
        var haunches = Ball(Fur, 0.15 * Girth, 0.21, 0.21, 10).At(LegX + 0.01, 0.53, HindZ + 0.02).MirrorX().On(Hips);
        return (Trunk.Skin(Fur) + markings).OnSpine()
            + haunches
            + OnAllFours(Lathe(legs ?? Fur, leg, 8) + (legMarkings ?? Shape.Empty), paw);
    }

    public Shape Bib(Color color) => Trunk.Mark(color, 0, -32, 36, 62);

    public Shape Eyes(Color iris, double size, double pupil, double pitch = 4, Color? leftIris = null)
    {
        // Rim, iris, pupil and glint lie on layers 2 to 5, above face markings on layers 0 and 1.
        // The glint is shifted the same way on both eyes, not mirrored.
        Shape Eye(Color color, double yaw) =>
            Face.Mark(Dark, yaw, pitch, size + 1.6, size * 1.25 + 1.8, 2)
            + Face.Mark(color, yaw, pitch - 0.5, size, size * 1.25, 3)
            + Face.Mark(Dark, yaw * 0.97, pitch, size * pupil, size * 0.98, 4)
            + Face.Mark(Snow, yaw + size * 0.3, pitch + size * 0.48, size * 0.3, size * 0.36, 5);
        return (Eye(iris, 27) + Eye(leftIris ?? iris, -27)).On(PetSkeleton.Eyes);
    }

    /// <summary>A gently winding tail whose thickness runs through <paramref name="radii"/>, in rings of the given colours from the root up.</summary>
    public static Shape Tail(double length, double[] radii, params Color[] rings)
    {
        // Radii are spaced evenly from share 0 at the root to 1 at the tip. There must be at least
        // two, as one would divide 0 by 0.
        Xy[] thickness = [.. radii.Select((radius, i) => (Xy)(i / (radii.Length - 1.0), radius))];
        var rows = Math.Max(1, 8 / rings.Length);
        Xy Ring(double share) => (Physique.Read(thickness, share), share * length);
        var straight =
            Many(
                rings.Length,
                i =>
                    Lathe(
                        rings[i],
                        [.. Enumerable.Range(0, rows + 1).Select(row => Ring((i + (double)row / rows) / rings.Length))],
                        8
                    )
            ) + Ball(rings[^1], radii[^1], 8).Up(length);
        // The sway is 0 at the root, which keeps the tail on its joint; at length 0.75 it peaks at
        // 0.075 near height 0.22.
        return straight.Bend(point =>
            point + Vector3.UnitX * (float)(0.1 * length * double.SinPi(1.7 * point.Y / length))
        );
    }

    /// <summary>
    /// The charm is first turned back by the collar's own 28 degrees, so it hangs upright.
    /// </summary>
    public Shape Collar(Color color, Shape charm) =>
        (
            Torus(color, 0.2 + 0.05 * Girth, 0.05, 14)
            + Ball(Fur, 0.24, 0.14, 0.24, 10)
            + charm.TurnX(-28).At(0, -0.04, 0.25 + 0.05 * Girth)
        )
            .TurnX(28)
            .At(Throat)
            .On(Chest);

    public static Shape Tag() => Ball(Brass, 0.06, 0.06, 0.025).Up(-0.03);
}
