/*
 * Grows trees at several levels of detail, from full ones for close views to a few simple shapes
 * for the map. The usual path is to gather white Puffs into a crown, colour the whole with Sunlit,
 * then add Speckles of Leaflets, which bring their own colour and so must come after. Trunk and
 * Round serve most of the builders. A seed only turns and varies the parts, so the same arguments
 * describe the same tree. Woodland and Miniature are built once and shared. Solid heights stop
 * near the trunk's top where the crown spreads wider than the footprint.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

internal static class Trees
{
    /// <summary>
    /// These colours must stay above Woodland and Miniature, whose initialisers read them and run
    /// in written order.
    /// </summary>
    public static readonly Color Blossom = Color.Hex(0xF9A9BE);
    public static readonly Color Amber = Color.Hex(0xF2AE4A);
    public static readonly Color Lime = Color.Hex(0x8FC75E);
    public static readonly Color Emerald = Color.Hex(0x4BA56E);

    /// <summary>Plainer trees, for the edges of the view.</summary>
    public static IReadOnlyList<Prop> Woodland { get; } =
    [
        Distant(Leaf, 1),
        Fir(),
        Distant(Emerald, 2),
        Distant(Lime, 3),
        Poplar(Emerald),
        Distant(Leaf, 4),
        Fir(),
        Distant(Amber, 5),
    ];

    /// <summary>The plainest of all, for the town map.</summary>
    public static IReadOnlyList<Prop> Miniature { get; } =
    [
        Lollipop(Leaf),
        Conifer(),
        Lollipop(Emerald),
        Lollipop(Lime),
        Conifer(),
        Lollipop(Leaf),
        Lollipop(Blossom),
        Lollipop(Emerald),
        Lollipop(Amber),
    ];

    /// <summary>A broad tree with a forked trunk and a crown of many puffs.</summary>
    public static Prop Broadleaf(Color leaves, int seed = 0, Color? fruit = null)
    {
        // Each limb starts inside the trunk at 2.6 and ends 1.7 out at 5.2, among the lower puffs;
        // 40 * seed turns the three together.
        var limbs = Many(
            3,
            i => Tube(Walnut, [.26, .13], [(0, 2.6, 0), (.8, 3.9, 0), (1.7, 5.2, 0)], 1, 5).TurnY(120 * i + 40 * seed)
        );
        // Five centres, 72 degrees apart and between 5.9 and 6.8 high. Crown, sprigs and fruit all
        // use them, so leaves and fruit stay on their puffs.
        Xyz[] puffs =
        [
            .. Enumerable.Range(0, 5).Select(i => Round(72 * i + 31 * seed, 2.05, 5.9 + .9 * Chance(seed, i))),
        ];
        var crown =
            Puff(2.5, seed, 14).Up(7.5)
            + Many(puffs.Length, i => Puff(1.6 + .4 * Chance(i, seed), seed + i, 12).At(puffs[i]));
        var sprigs =
            Speckles(Leaflet(leaves.Lighter(.22f), .4), 12, 2.55, seed).Up(7.5)
            + Many(puffs.Length, i => Speckles(Leaflet(leaves.Lighter(.1f), .34), 4, 1.9, seed + i).At(puffs[i]));
        // Without a fruit colour the crop is an empty shape, which adds nothing to the sum.
        var crop = fruit is { } ripe
            ? Many(puffs.Length, i => Speckles(Ball(ripe, .27, 5), 2, 1.8, i + 9).At(puffs[i]))
            : Shape.Empty;
        return Prop.Solid(Trunk(Walnut, .46, 5) + limbs + Sunlit(crown, leaves) + sprigs + crop, 1.1, 1.1, height: 5);
    }

    public static Prop Birch(int seed = 0)
    {
        // Each mark is a thin ring cut down to part of its circle. The radius shrinks along with
        // the trunk: at height 3.35 the trunk is about .23 wide from its axis and the mark .24, so
        // it shows without floating.
        var marks = Many(
            4,
            i =>
                Pole(Slate, .275 - .012 * i, .12)
                    .Where(point => point.Z < .05)
                    .TurnY(i * 100 + seed * 40)
                    .Up(1.1 + .75 * i)
        );
        var crown =
            Puff(1.75, seed, 12).Scale(1, 1.35, 1).Up(7.4)
            + Many(3, i => Puff(1.3, seed + i, 10).At(Round(120 * i + 50 * seed, 1.1, 5.4 + .4 * i)));
        var sprigs = Speckles(Leaflet(Lime.Lighter(.35f), .26), 12, 1.85, seed).Scale(1, 1.3, 1).Up(7.4);
        return Prop.Solid(Trunk(Cream, .27, 5.5) + marks + Sunlit(crown, Lime) + sprigs, .8, .8, height: 5.5);
    }

    public static Prop Fir()
    {
        // Tiers shrink from 2.7 to 1.05 in radius and overlap: the lowest is 3.1 tall but the next
        // starts only 1.85 above it. The turn of 22 degrees keeps boughs from lining up.
        var tiers = Many(4, i => Skirt(2.7 - .55 * i, 3.1 - .2 * i).TurnY(22 * i).Up(1.5 + 1.85 * i));
        // Solid as high as its boughs stay wider than its footprint.
        return Prop.Solid(Trunk(Mahogany, .4, 2) + tiers, 2.6, 2.6, height: 6);

        // Every other point of the hem is drawn in and up, which makes boughs of a plain cone.
        static Shape Skirt(double radius, double height) =>
            Lathe(Pine, [(radius, 0), (radius * .5, height * .42), (0, height)], 12)
                .Gradient(Pine.Shaded(.12), Color.Lerp(Pine, Lawn, .55f))
                .Bend(point =>
                {
                    // With 12 sides the hem points are 30 degrees apart, so cos(6 * angle) swings
                    // between 1 and -1, and notch between 0 and 1. A notched point moves to .84 of
                    // its radius and rises by .3. The test on Y leaves the upper rings alone;
                    // another number of sides would need another factor than 6.
                    double notch = point.Y < .1 ? .5 - .5 * Math.Cos(6 * Math.Atan2(point.X, point.Z)) : 0;
                    return (point.X * (1 - .16 * notch), point.Y + .3 * notch, point.Z * (1 - .16 * notch));
                });
    }

    public static Prop Poplar(Color leaves)
    {
        var crown = Lathe(leaves, [(.3, 1.4), (1.35, 2.4), (1.6, 4.2), (1.25, 6.6), (.6, 8.6), (0, 9.4)], 9)
            .Lumpy(.16, 1.3);
        return Prop.Solid(Trunk(Walnut, .3, 2) + Sunlit(crown, leaves), 1, 1);
    }

    public static Prop Palm(int seed = 0)
    {
        // The trunk's last point and the place of fronds and nuts, so that they stay joined when
        // it moves.
        Xyz top = (1.5, 8.4, 0);
        // The sine shades the bark by 0 to .24, with a dark ring about every 1.85 of height.
        var trunk = Tube(Oak, [.5, .36, .3, .27], [(0, 0, 0), (.25, 3, 0), (.8, 6, 0), top], 3, 6)
            .Paint((point, bark) => bark.Shaded(.12 + .12 * Math.Sin(point.Y * 3.4)));
        // Nine fronds at 40 degrees close the circle. High and low ones alternate, except that the
        // first and last, both high, are neighbours.
        var fronds = Many(9, i => Frond(i % 2 == 0 ? Leaf : Emerald, i % 2 == 0 ? 2.6 : 1.5).TurnY(40 * i + 17 * seed));
        var nuts = Ball(Walnut, .34, 6).At(.42, -.4, 0).Ring(3);
        // The trunk leans out of its footprint, so only its foot is solid.
        return Prop.Solid(trunk + (fronds + nuts).At(top), 1, 1, height: 3);

        static Shape Frond(Color color, double lift) =>
            Sheet(
                    color,
                    2,
                    5,
                    (u, v) =>
                    {
                        // Here u runs across the blade and v from stem to tip. The half width
                        // grows from about .21 to .85 near the middle, and narrows to .05 at the
                        // tip.
                        double across = (2 * u - 1) * .85 * Math.Sin(Math.PI * (.08 + .9 * v));
                        // The rise is a falling parabola: a lift of 2.6 peaks near .95 halfway and
                        // ends at -.1, while 1.5 droops to -1.75. The last term lowers both edges
                        // to fold the blade along its rib.
                        return (across, lift * 1.5 * v - 4 * v * v - .45 * Math.Abs(across), 4.3 * v);
                    }
                )
                .Gradient(color, color.Lighter(.15f));
    }

    /// <summary>A ball of leaves, in no colour yet. Its very bottom is never seen, and is left open.</summary>
    public static Shape Puff(double radius, int seed, int sides) =>
        Ball(Color.White, radius, radius * .88, radius, sides).TurnY(seed * 37).Where(point => point.Y > -.74 * radius);

    /// <summary>Paints foliage cool and deep underneath, and warm where the sun reaches.</summary>
    public static Shape Sunlit(Shape foliage, Color leaves) =>
        foliage.Gradient(
            Color.Lerp(leaves, Pine.Darker(.1f), leaves.G > leaves.R ? .45f : 0).Shaded(.08),
            Color.Lerp(leaves, Butter, .24f)
        );

    /// <summary>Copies of a small thing, spread over the upper part of a ball and standing out from it.</summary>
    public static Shape Speckles(Shape speck, int count, double radius, int seed) =>
        Many(
                count,
                i =>
                    speck
                        .TurnY(360 * Chance(i, seed))
                        .Up(radius)
                        .TurnX(20 + 68 * Math.Sqrt((i + .5) / count))
                        .TurnY(137.5 * i + 53 * seed)
            )
            .Scale(1, .88, 1);

    /// <summary>
    /// A diamond twice length long and 1.2 times length wide, tipped by 14 degrees so that one end
    /// stands off the crown.
    /// </summary>
    public static Shape Leaflet(Color color, double length) =>
        Patch(color, [(0, -length), (length * .6, 0), (0, length), (-length * .6, 0)]).TurnX(14);

    /// <summary>
    /// Saves on Broadleaf with three side puffs instead of five, fewer sprigs and no limbs; sprigs
    /// sit at 2.62, just outside the main puff of 2.6.
    /// </summary>
    private static Prop Distant(Color leaves, int seed)
    {
        var crown =
            Puff(2.6, seed, 12).Up(6.8)
            + Many(3, i => Puff(1.85, seed + i, 10).At(Round(120 * i + 40 * seed, 1.8, 5.2 + .4 * i)));
        var sprigs = Speckles(Leaflet(leaves.Lighter(.2f), .4), 8, 2.62, seed).Up(6.8);
        return Prop.Solid(Trunk(Walnut, .45, 4.6) + Sunlit(crown, leaves) + sprigs, 1.1, 1.1, height: 4.6);
    }

    /// <summary>
    /// One Sunlit call covers both puffs, so they share a single run of colour from bottom to top.
    /// No footprint is given.
    /// </summary>
    private static Prop Lollipop(Color leaves) =>
        Pole(Walnut, .5, 3.5, 4) + Sunlit(Puff(3.3, 1, 9).Up(5.6) + Puff(2, 2, 6).At(2.2, 4.3, 0), leaves);

    private static Prop Conifer() =>
        Pole(Mahogany, .5, 2, 4)
        + Sunlit(Many(3, i => Lathe(Pine, [(3.1 - .7 * i, 1.6 + 2.3 * i), (0, 6 + 2.2 * i)], 8)), Pine);

    /// <summary>
    /// Starts .05 under the ground so no gap shows at the foot, flares to 1.6 times the radius
    /// there and narrows to .7 at the top. The top is left open, so a crown has to cover it.
    /// </summary>
    private static Shape Trunk(Color bark, double radius, double height) =>
        Lathe(bark, [(radius * 1.6, -.05), (radius * 1.05, .6), (radius * .7, height)], 7);

    /// <summary>
    /// Turns a point about the vertical axis, so the height is kept; 0 degrees lies along +Z.
    /// </summary>
    private static Xyz Round(double degrees, double radius, double height) =>
        Rotations.Yaw((float)degrees).Rotate((Xyz)(0, height, radius));
}
