/*
 * Builds costume models from surfaces, tubes and flat decals. An entry of All is a function from a
 * Physique to a Shape: the tops and trousers hand the body on to the shared garment builders,
 * while the mask and hats ignore it and are placed on the head instead. Drawings are made flat,
 * then laid on cloth or bent over a curved surface, and a piece is attached to the skeleton only
 * once it has its form.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Figures.Decals;
using static Daro.Content.Figures.Dye;
using static Daro.Content.Figures.Wardrobe.Garments;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures.Wardrobe;

/// <summary>What the wardrobe sells at Halloween.</summary>
internal static class Costumes
{
    /// <summary>
    /// Each row goes through Cuts.Add, which stores one cut under both names by indexer, so a
    /// repeated name replaces the earlier entry without an error.
    /// </summary>
    public static Cuts All { get; } =
        new()
        {
            { "female_dracula_top3", "male_dracula_top3", Vampire },
            { "female_spider_top3", "male_spider_top2", Spider },
            { "skeleton_top1", "male_skeletontop1", SkeletonTop },
            { "female_skeletonpants", "male_skeletonpants", SkeletonTrousers },
            { "female_skeletonmask", "male_skeletonmask2", _ => SkullMask() },
            { "pumpkin_hat1", "pumpkin_hat2", _ => Pumpkin() },
            { "witch_hat1", "witch_hat2", _ => WitchHat() },
        };

    private static Shape Vampire(Physique body)
    {
        // The angle runs from 105 to 255 degrees, centred on the back at 180. The hem is scalloped
        // five times, its points at 1 and its arches at 1.14, and the scallops fade out towards
        // the neck as v nears 1.
        Xyz Cape(double u, double v) =>
            Physique.Around(
                105 + 150 * u,
                double.Lerp(1 + 0.14 * Math.Abs(double.SinPi(5 * u)), 2.46, v),
                0.52 + 0.34 * Math.Sqrt(1 - v)
            );
        // Starts at 2.44, just under the cape's top edge at 2.46, so no gap opens between them.
        // The upper edge peaks at 2.86 where u is a multiple of a quarter and dips to 2.72 halfway
        // between.
        Xyz Collar(double u, double v) =>
            Physique.Around(70 + 220 * u, 2.44 + v * (0.42 - 0.14 * Math.Abs(double.SinPi(4 * u))), 0.4 + 0.56 * v);
        // Draws the same sheet twice. Running u backwards reverses the winding, so the second
        // sheet faces the other way and shows the lining in Trim.
        Shape Lined(Func<double, double, Xyz> cloth, int rows) =>
            Surface(Main, 16, rows, cloth) + Surface(Trim, 16, rows, (u, v) => cloth(1 - u, v));

        return Under(body).Front
            + Under(body).Bow(Trim)
            + Jacket(body, Bodice.Vee(1.8, 0.22))
                .With(top =>
                    top.Lapels(Trim, 1.85) + top.LongSleeves(Second) + top.Buttons(Palette.Brass, 1.5, 1.72, 3)
                )
            + (Lined(Cape, 4) + Lined(Collar, 2)).On(Skeleton.Chest);
    }

    private static Shape Spider(Physique body)
    {
        // Spokes are counted in eighths of a turn, clockwise from straight up round (0, 2): spoke
        // 2 points along positive x. Fractions fall between spokes.
        Xy WebPoint(double spoke, double radius) =>
            (radius * double.SinPi(spoke / 4), 2 + radius * double.CosPi(spoke / 4));
        // Each step draws one spoke and the thread to the next, which sags from 0.27 to 0.22
        // halfway. The last thread ends on spoke 8, which is spoke 0 again, so the ring closes.
        var web = Many(
            8,
            i =>
                Stroke(Second, 0.011, [WebPoint(i, 0.02), WebPoint(i, 0.36)])
                + Stroke(Second, 0.011, [WebPoint(i, 0.27), WebPoint(i + 0.5, 0.22), WebPoint(i + 1, 0.27)])
        );
        // Three legs for one side, from root over knee to tip; MirrorX makes the other three.
        // Knees drop by 0.48 a leg but roots only by 0.15, so the legs fan out: the first knee is
        // above its root, the last below.
        var legs = Many(
            3,
            i =>
                Tube(
                    Trim,
                    [0.06, 0.055, 0.025],
                    [(0.15, 2.1 - 0.15 * i, -0.45), (0.95, 2.55 - 0.48 * i, -0.55), (1.25, 2.15 - 0.52 * i, -0.3)],
                    sides: 6
                )
        );
        return Shirt(body)
                .With(top => top.LongSleeves(Trim) + top.Neckband(Trim) + top.Lay(web + Spot(Trim, 0, 2, 0.08, 0.1, 2)))
            + (legs.MirrorX() + Ball(Trim, 0.28, 0.34, 0.2).At(0, 1.95, -0.42)).On(Skeleton.Chest);
    }

    private static Shape SkeletonTop(Physique body)
    {
        // Ribs of one side, 0.13 apart, then mirrored. Outer ends draw in from 0.35 to 0.275, so
        // the cage narrows downwards.
        var ribs = Many(
                4,
                i =>
                    Stroke(
                        Second,
                        0.034,
                        [(0.07, 2.24 - 0.13 * i), (0.22, 2.2 - 0.13 * i), (0.35 - 0.025 * i, 2.25 - 0.13 * i)]
                    )
            )
            .MirrorX();
        // Seven vertebrae from 1.54 up to 2.29, used on both the front and the back of the shirt.
        var spine = Many(7, i => Spot(Second, 0, 1.54 + 0.125 * i, 0.045, 0.05, 1));
        return Shirt(body)
                .With(top =>
                    top.LongSleeves(Shade, 0.03) + top.Neckband(Shade) + top.Lay(ribs + spine) + top.LayOnBack(spine)
                ) + (LongBone(1.88, 2.2, 0.15) + LongBone(1.55, 1.74, 0.135)).TurnY(35).OnArms();
    }

    /// <summary>
    /// The two bones stop at 0.9 and 0.68, which leaves the knee free between them.
    /// </summary>
    private static Shape SkeletonTrousers(Physique body) =>
        Bottoms.Waist(body, Shade)
        + Bottoms.Legs(0.26, 0.025, 0.03)
        + (LongBone(0.9, 1.2, 0.2) + LongBone(0.38, 0.68, 0.17)).OnLegs();

    /// <summary>
    /// A shaft with a pair of knobs at each end. The knob is set off centre before it is mirrored,
    /// and the pair is then repeated one shaft length up: from 0.9 to 1.2 the step is 0.3.
    /// </summary>
    private static Shape LongBone(double from, double to, double z) =>
        Rod(Second, 0.035, (0, from, z), (0, to, z))
        + Ball(Second, 0.042).At(0.03, from, z).MirrorX().Repeat(2, (0, to - from, 0));

    private static Shape SkullMask()
    {
        // The half width in degrees grows from 44 at top and bottom to 66 where v is about 0.71.
        // The thickness is 0.011 at the rim and reaches its full 0.11 about a twelfth of the way
        // in, so the edge rolls down to the skin.
        var plate = Surface(
            Main,
            12,
            10,
            (u, v) =>
                Skull.At(
                    (2 * u - 1) * (44 + 22 * double.SinPi(v * v)),
                    96 * v - 56,
                    0.11 * Math.Min(1, 12 * Math.Min(u * (1 - u), v * (1 - v)) + 0.1)
                )
        );
        var holes =
            Spot(Second, 0.26, 3.13, 0.17, 0.18).MirrorX() + Fill(Second, [(0, 3), (0.06, 2.89), (-0.06, 2.89)]);
        // The teeth rise with the square of their distance from the middle, by 0.032 at the
        // outermost, so that they follow the curve of the mouth line they cross.
        var grin =
            Stroke(Second, 0.014, [(-0.25, 2.83), (0, 2.77), (0.25, 2.83)])
            + Many(
                5,
                i =>
                    Stroke(
                        Second,
                        0.012,
                        [
                            (0.09 * (i - 2), 2.74 + 0.008 * (i - 2) * (i - 2)),
                            (0.09 * (i - 2), 2.82 + 0.008 * (i - 2) * (i - 2)),
                        ]
                    )
            );
        var glints = Spot(Trim, 0.25, 3.12, 0.045, 0.045, 2).MirrorX();
        // OnFace lays the drawing on the skin, so it must then be pushed out from the skull's
        // centre. The 0.115 clears the plate's 0.11; a thicker plate needs a larger push or it
        // swallows the face.
        var face = (holes + grin + glints)
            .OnFace()
            .Bend(point => point + (point - Vector3.UnitY * Skull.CentreY).Direction() * 0.115f);
        return (plate + face).OnHead();
    }

    private static Shape Pumpkin()
    {
        const double Wide = 0.8;
        const double High = 0.44;
        var rind = Surface(
            Main,
            32,
            9,
            (u, v) =>
            {
                // Eight segments with grooves 6% deep. The added 0.5 puts a crest, not a groove,
                // at u = 0, the front where the face is carved.
                var radius =
                    Wide * Math.Pow(double.SinPi(v), 0.75) * (0.94 + 0.06 * Math.Abs(double.SinPi(8 * u + 0.5)));
                // The twelfth power leaves the sides alone and sinks only the crown, from 0.44 to
                // 0.34 at the very top.
                return (
                    radius * double.SinPi(2 * u),
                    -High * double.CosPi(v) - 0.1 * Math.Pow(v, 12),
                    radius * double.CosPi(2 * u)
                );
            }
        );
        // Worn as a cap, so the grin is carved small above the brim and the wearer's own face shows below it.
        var carving = (
            Fill(Second, [(0.14, 0.04), (0.48, 0.04), (0.3, 0.32)]).MirrorX()
            + Fill(Second, [(-0.07, -0.12), (0.07, -0.12), (0, 0.01)])
            + Many(4, i => Fill(Second, [(0.22 * i - 0.46, -0.22), (0.22 * i - 0.2, -0.22), (0.2 * i - 0.3, -0.44)]))
        )
            .Scale(0.6, 0.45, 1)
            .Up(0.06);
        // Moves the flat carving out to the rind. With y = -High * cos, sin to the power 0.75
        // becomes (1 - y²/High²) to the power 0.375, so this is the rind's radius without grooves,
        // and the grooves only cut inwards from it. The carving must stay within High and within
        // that radius, or the root has no real value.
        var face = carving.Bend(point =>
            (
                point.X,
                point.Y,
                point.Z
                    + Math.Sqrt(
                        Math.Pow(Wide * Math.Pow(1 - point.Y * point.Y / (High * High), 0.375), 2) - point.X * point.X
                    )
            )
        );
        var stalk = Tube(Trim, [0.1, 0.07, 0.06], [(0, 0.38, 0), (0.02, 0.54, 0), (0.12, 0.64, 0)]);
        return (rind + face + stalk).Up(3.82).OnHead();
    }

    /// <summary>
    /// The high powers leave the base almost still and throw the tip over: the point at height 1.4
    /// moves to about (0.56, 1.1). The band is not bent, so it has to stay low on the cone, where
    /// the bend is negligible.
    /// </summary>
    private static Shape WitchHat() =>
        (
            Hats.Brim(Main, 1.2, droop: 0.03)
            + Lathe(Main, [(0.7, 0), (0.62, 0.3), (0.42, 0.6), (0.26, 0.9), (0.14, 1.15), (0, 1.4)], 14)
                .Bend(point =>
                    (point.X + 0.3 * Math.Pow(point.Y / 1.2, 4), point.Y - 0.12 * Math.Pow(point.Y / 1.2, 6), point.Z)
                )
            + Lathe(Second, [(0.715, 0.02), (0.665, 0.22), (0.6, 0.23)], 14)
            + (Box(Trim, 0.28, 0.24, 0.06, 0.03) + Box(Second, 0.14, 0.12, 0.08, 0.01).Up(0.06))
                .TurnX(-14)
                .At(0, 0.02, 0.72)
        ).Worn();
}
