/*
 * Draws each painting as a chain of calls on the Sketch it is given. Later calls paint over
 * earlier ones, so every chain runs from background to foreground and its order is part of the
 * design. Coordinates run from 0 to 100 across, with y growing downwards; the depth filled
 * differs, the sea of StarlitBay ending at 60 and the lawn of Cottage at 76. Times repeats a step
 * with an index from 0, and At draws in local coordinates around a point. Fir and Sitter hold the
 * parts that are drawn more than once.
 */
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

/// <summary>What the paintings show.</summary>
internal static class Subjects
{
    /// <summary>
    /// The snow and the plum shadow both start at the peak, 46 10, and must move with it; the
    /// shadow goes on last to darken one side of the snow. The firs stand at x 4 to 96, with
    /// heights repeating 13, 17, 21.
    /// </summary>
    public static void MountainMorning(Sketch s) =>
        s.Fade(Sky, Rose)
            .Dot(Butter, 70, 22, 9)
            .Path(Lilac, "M0 44L14 24l14 14L46 10l24 30 12-12 18 18v20H0Z")
            .Path(Snow, "M46 10l9 11-6-1-3 4-3-5-5 3Z")
            .Path(Plum, "M46 10l24 30-16 6Z")
            .Path(Teal, "M0 48q25-12 50-2t50-4v20H0Z")
            .Times(9, i => Fir(s, Pine, 4 + i * 11.5, 62, 13 + i % 3 * 4));

    /// <summary>
    /// The moon's reflection is five strokes that narrow from 16 to 6. Each starts one unit further
    /// right, which keeps their middles between x 64 and 63, under the moon at 64.
    /// </summary>
    public static void StarlitBay(Sketch s) =>
        s.Fade(Ink, Denim)
            .Strew(30, 2, 30, (x, y, i) => s.Star(Butter, x, y, 1 + i % 3 * .6, 4))
            .Dot(Cream, 64, 17, 7)
            .Rect(Navy, 0, 38, 100, 22)
            .Times(5, i => s.Path(Butter, $"M{56 + i} {41 + i * 4}h{16 - i * 2.5}", 1.2))
            .Path(Ink, "M0 60V26q18-2 26 8t16 8q-18 6-22 18Z")
            .Times(4, i => s.Rect(Mustard, 4 + i * 6, 32 + i % 2 * 4 + i, 2, 2));

    /// <summary>
    /// Ten towers side by side, each with its windows painted before the next tower.
    /// </summary>
    public static void CityLights(Sketch s) =>
        s.Fade(Plum, Coral)
            .Dot(Butter, 18, 14, 5)
            .Times(
                10,
                i =>
                {
                    // The remainder is taken after the product, which scatters the heights without
                    // repeats: 16, 33, 26, 19, 36 and so on.
                    double top = 16 + i * 17 % 24;
                    // The extra .2 of width closes the seam to the next tower. Windows fill two
                    // columns and seven rows; w / 2 is a whole-number division, so window 5 is in
                    // the right column, row 2, 11 below the first row. One window in three is
                    // dark.
                    s.Rect(i % 2 == 0 ? Ink : Navy, i * 10, top, 10.2, 60)
                        .Times(
                            14,
                            w =>
                                s.Rect(
                                    (w * 7 + i) % 3 == 0 ? Slate : Mustard,
                                    i * 10 + 2 + w % 2 * 4,
                                    top + 3 + w / 2 * 5.5,
                                    2,
                                    3
                                )
                        );
                }
            );

    /// <summary>
    /// The square is drawn from -14 to 14 so that it turns about its own middle.
    /// </summary>
    public static void DancingShapes(Sketch s) =>
        s.Fill(Cream)
            .Dot(Coral, 32, 34, 22)
            .Path(Teal, "M50 90L72 38 94 90Z")
            .At(26, 74, 20, 1, () => s.Rect(Mustard, -14, -14, 28, 28, 3))
            .Dot(Navy, 76, 20, 10, 4)
            .Path(Ink, "M8 56q24 14 40-12t44 6", 2.5);

    /// <summary>
    /// The dunes go from far to near, and all three close at y 76. The cactus is open lines, so it
    /// needs the stroke width at the end.
    /// </summary>
    public static void DesertDunes(Sketch s) =>
        s.Fade(Coral, Butter)
            .Dot(Cream, 30, 26, 12)
            .Path(Mustard, "M0 46q26-18 52-2t48-8v40H0Z")
            .Path(Tangerine, "M0 60q40 6 62-10t38 4v22H0Z")
            .Path(Terracotta, "M0 62q30-8 70 14H0Z")
            .Path(Pine, "M78 66V40M78 56h-7v-9M78 52h6v-8", 4);

    /// <summary>
    /// Each wave is 30 wide but set 28 apart, so neighbours overlap. Odd rows shift left by 14, and
    /// need the fifth wave to reach the right edge. Dividing by 3f matters: whole-number division
    /// would leave the first three rows the same colour.
    /// </summary>
    public static void RollingWaves(Sketch s) =>
        s.Fill(Butter)
            .Dot(Coral, 76, 16, 8)
            .Times(
                4,
                row =>
                    s.Times(
                        5,
                        i =>
                            s.At(
                                i * 28 - row % 2 * 14,
                                32 + row * 12,
                                0,
                                1,
                                () =>
                                    s.Path(Color.Lerp(Sky, Navy, row / 3f), "M-1 30V6Q8-10 20-6q-6 10 9 12v24Z")
                                        .Path(Snow, "M4-1Q11-9 20-6", 2)
                            )
                    )
            );

    /// <summary>
    /// Odd trees have trunks 5 longer and crowns 7 lower, so they seem to stand nearer.
    /// </summary>
    public static void AutumnWoods(Sketch s) =>
        s.Fade(Butter, Sand)
            .Rect(Terracotta, 0, 60, 100, 16)
            .Path(Cream, "M38 76q12-8 12-16h6q2 10 12 16Z")
            .Times(
                7,
                i =>
                    s.Rect(Mahogany, 5 + i * 14.5, 30, 2.4, 33 + i % 2 * 5)
                        .Oval(new[] { Tangerine, Cherry, Mustard }[i % 3], 6 + i * 14.5, 24 + i % 2 * 7, 10, 16)
            );

    /// <summary>
    /// The three balloon shapes share their top and bottom heights, and each is narrower than the
    /// last, so widest first leaves stripes showing. The balloon also covers the upper ends of the
    /// ropes.
    /// </summary>
    public static void BalloonRide(Sketch s) =>
        s.Fade(Denim, Ice)
            .Cloud(Snow, 18, 84, 15)
            .Cloud(Snow, 84, 22, 12)
            .Path(Lawn, "M0 116q30-14 56-2t44-4v22H0Z")
            .Path(Walnut, "M41 74l4 16M59 74l-4 16", 1)
            .Rect(Walnut, 43, 88, 14, 10, 2)
            .Path(Coral, "M41 76C8 50 22 16 50 16s42 34 9 60Z")
            .Path(Cream, "M45 76C26 46 36 16 50 16s24 30 5 60Z")
            .Path(Mustard, "M48 76C42 46 44 16 50 16s8 30 2 60Z");

    /// <summary>
    /// The summit is the local origin. The snow's outer corners, 7 across and 11.5 down, lie on the
    /// slope of 28 across and 46 down, so change both together.
    /// </summary>
    public static void ThreePeaks(Sketch s) =>
        s.Fade(Mint, Cream)
            .Times(
                3,
                i =>
                    s.At(
                        16.7 + i * 33.3,
                        i == 1 ? 6 : 16,
                        0,
                        1,
                        () => s.Path(i == 1 ? Navy : Teal, "M0 0l28 46h-56Z").Path(Snow, "M0 0l7 11.5-5-2-2 4-3-4-4 2Z")
                    )
            )
            .Dot(Coral, 88, 9, 4);

    /// <summary>
    /// The blossom is the local origin, drawn last over stem and leaves. The array needs a colour
    /// for each of the three repeats.
    /// </summary>
    public static void ThreeBlossoms(Sketch s) =>
        s.Fill(Cream)
            .Times(
                3,
                i =>
                    s.At(
                        16.7 + i * 33.3,
                        19,
                        0,
                        1,
                        () =>
                            s.Path(Pine, "M0 0q2 14 0 32", 1.4)
                                .Frond(Leaf, 1, 25, 13, 50)
                                .Frond(Leaf, 0, 22, 11, -55)
                                .Flower(new[] { Coral, Lilac, Mustard }[i], Walnut, 0, 0, 11, 5 + i * 2)
                    )
            );

    /// <summary>
    /// Each tree stands one unit lower than the one before, following the hill, and its crown
    /// covers the top of its trunk.
    /// </summary>
    public static void RollingHills(Sketch s) =>
        s.Fade(Sky, Cream)
            .Cloud(Snow, 22, 9, 8)
            .Cloud(Snow, 70, 13, 6)
            .Path(Lawn, "M0 28q22-14 48 0t52-6v30H0Z")
            .Path(Mustard, "M40 50q24-26 60-16v16Z")
            .Path(Leaf, "M0 34q34-6 66 16H0Z")
            .Times(3, i => s.Rect(Walnut, 13.5 + i * 9, 29 + i, 1.2, 7).Dot(Pine, 14 + i * 9, 27 + i, 3.8));

    /// <summary>
    /// The beam comes first so that the tower stands before it, and it starts at 66 17, the middle
    /// of the lamp room. The cherry path holds two bands and the roof; the bands' sides follow the
    /// taper of the tower.
    /// </summary>
    public static void Lighthouse(Sketch s) =>
        s.Fade(Navy, Rose)
            .Path(Butter.WithAlpha(.55f), "M66 17L0 4v28Z")
            .Rect(Denim, 0, 54, 100, 22)
            .Path(Snow, "M6 62h12M22 69h14M26 58h10", 1.2)
            .Path(Slate, "M42 76q6-20 22-22t36 2v20Z")
            .Path(Snow, "M58 57l3-35h10l3 35Z")
            .Path(Cherry, "M59 46l.7-8h12.600l.7 8ZM60.4 30l.6-8h10l.6 8ZM60 13l6-6 6 6Z")
            .Rect(Butter, 62, 13, 8, 8)
            .Path(Ink, "M59 21.500h14", 1.4);

    /// <summary>
    /// The bowl is painted after the fruit to hide its lower parts. The grapes run three to a row,
    /// with every odd one 2 lower: grape 4 is at 68 36.
    /// </summary>
    public static void FruitBowl(Sketch s) =>
        s.Fill(Navy)
            .Rect(Oak, 0, 56, 100, 20)
            .Dot(Cherry, 35, 39, 10)
            .Dot(Tangerine, 52, 35, 11)
            .Frond(Leaf, 52, 26, 11, 50)
            .Times(7, i => s.Dot(Lilac, 63 + i % 3 * 5, 31 + i / 3 * 5 + i % 2 * 2, 3.6))
            .Path(Cream, "M20 42h60q-4 18-22 19l3 4H39l3-4Q24 60 20 42Z")
            .Path(Denim, "M27 49h46", 2);

    /// <summary>
    /// The hull reaches from 51 to 61, over the water that begins at 54, so it must follow the
    /// water.
    /// </summary>
    public static void Sailboat(Sketch s) =>
        s.Fade(Sky, Cream)
            .Cloud(Snow, 18, 14, 9)
            .Dot(Mustard, 84, 14, 7)
            .Rect(Teal, 0, 54, 100, 22)
            .Path(Snow, "M52 10v38h24Z")
            .Path(Coral, "M48 18v30H30Z")
            .Path(Walnut, "M26 51h52l-9 10H35Z")
            .Path(Mint, "M8 66q4-3 8 0t8 0M66 69q4-3 8 0t8 0", 1.4);

    /// <summary>
    /// Flowers grow towards the viewer: size 2 at y 40, 5 at y 67. The divisor's offset needs y
    /// above 22, which the range from 34 keeps.
    /// </summary>
    public static void PoppyField(Sketch s) =>
        s.Fade(Sky, Cream)
            .Cloud(Snow, 72, 11, 10)
            .Path(Lawn, "M0 30q40-10 100 2v44H0Z")
            .Strew(40, 34, 72, (x, y, _) => s.Path(Pine, $"M{x} {y}v8", .6).Flower(Cherry, Ink, x, y, (y - 22) / 9, 4));

    /// <summary>
    /// The roof hides the foot of the chimney and the top of the walls, so it follows both.
    /// </summary>
    public static void Cottage(Sketch s) =>
        s.Fade(Sky, Butter)
            .Dot(Leaf, 84, 36, 15)
            .Rect(Lawn, 0, 54, 100, 22)
            .Path(Sand, "M44 58h10l8 18H36Z")
            .Rect(Cream, 24, 34, 48, 25)
            .Rect(Walnut, 60, 12, 6, 14)
            .Path(Terracotta, "M19 36l11-18h36l11 18Z")
            .Rect(Teal, 44, 42, 10, 17, 2)
            .Rect(Sky, 29, 41, 9, 9)
            .Rect(Sky, 59, 41, 9, 9)
            .Times(5, i => s.Flower(Rose, Mustard, 6 + i * 6, 60 + i % 2 * 4, 3));

    /// <summary>
    /// Background and hair are drawn while the argument is evaluated, before Sitter adds the face
    /// over them. The beads hang in a curve: y is 91.7 at the ends and 98 in the middle.
    /// </summary>
    public static void LadyInAHat(Sketch s) =>
        Sitter(s.Fill(Sage).Oval(Mahogany, 50, 66, 28, 30), Plum)
            .Times(7, i => s.Dot(Cream, 35 + i * 5, 98 - Math.Abs(i - 3) * Math.Abs(i - 3) * .7, 2.2))
            .Oval(Mustard, 50, 42, 42, 9)
            .Path(Mustard, "M30 40q0-22 20-22t20 22Z")
            .Rect(Wine, 30, 33, 40, 6)
            .Flower(Rose, Cream, 66, 33, 9)
            .Path(Cherry, "M45 75q5 4 10 0", 2.5);

    /// <summary>
    /// The ruff dips from y 86 at its ends to 92 in the middle, and the head then covers part of
    /// it. The monocle shares the centre of the right eye.
    /// </summary>
    public static void NobleCat(Sketch s) =>
        s.Fill(Wine)
            .Rect(Navy, 16, 90, 68, 60, 26)
            .Times(7, i => s.Dot(Snow, 23 + i * 9, 92 - Math.Abs(i - 3) * 2, 8))
            .Path(Tangerine, "M23 56l2-30 20 14h10l20-14 2 30Z")
            .Oval(Tangerine, 50, 62, 29, 24)
            .Oval(Cream, 50, 72, 11, 8)
            .Oval(Ink, 38, 59, 3, 4)
            .Oval(Ink, 62, 59, 3, 4)
            .Dot(Brass, 62, 59, 8, 1.4)
            .Path(Coral, "M46 67h8l-4 4Z")
            .Path(Mustard, "M40 40l-2-16 7 7 5-10 5 10 7-7-2 16Z")
            .Path(Cream, "M14 68l16 2M86 68l-16 2", 1);

    /// <summary>
    /// The beard goes over the face from Sitter, and the nose over the beard.
    /// </summary>
    public static void OldCaptain(Sketch s) =>
        Sitter(s.Fade(Teal, Mint), Navy)
            .Path(Snow, "M28 64q4 10 22 6t22-6q2 34-22 34T28 64Z")
            .Dot(Coral, 50, 68, 4.5)
            .Path(Walnut, "M54 80l16 5", 2.5)
            .Rect(Walnut, 68, 77, 8, 11, 3)
            .Oval(Snow, 50, 34, 28, 11)
            .Rect(Ink, 27, 38, 46, 10, 4)
            .Dot(Brass, 50, 35, 4)
            .Dot(Brass, 50, 110, 2.5)
            .Dot(Brass, 50, 121, 2.5);

    /// <summary>
    /// The midrib runs 18 across and 84 up, about 12 degrees, to match the angle given to Frond.
    /// The side veins start on it.
    /// </summary>
    public static void SingleLeaf(Sketch s) =>
        s.Fill(Cream)
            .Frond(Leaf, 42, 104, 92, 12)
            .Path(Pine, "M39 118L57 34M46 86L36 70M50 68l-8-14M46 86l16-10M50 68l14-10", 2.2);

    public static void LittleHeart(Sketch s) =>
        s.Fill(Cream).Heart(Cherry, 50, 52, 34).Path(Rose, "M30 40q2-8 10-7", 4);

    /// <summary>
    /// The crescent is a disc with a second disc over it in the background's colour, so the fill
    /// and that disc must stay the same.
    /// </summary>
    public static void CrescentMoon(Sketch s) =>
        s.Fill(Navy)
            .Dot(Butter, 46, 50, 30)
            .Dot(Navy, 60, 42, 26)
            .Strew(9, 8, 92, (x, y, _) => s.Star(Cream, x, y, 4, 4));

    /// <summary>
    /// The tree is 10 tall with its foot at the origin, so height / 10 is the scale and x, y is
    /// where it stands.
    /// </summary>
    private static void Fir(Sketch s, Color color, double x, double y, double height) =>
        s.At(x, y, 0, height / 10, () => s.Path(color, "M0-10l2 4H1l2.4 6h-6.800L-1-6h-1Z"));

    /// <summary>The shoulders and face of a portrait.</summary>
    private static Sketch Sitter(Sketch s, Color coat) =>
        s.Rect(coat, 14, 92, 72, 60, 26)
            .Rect(Birch.Darker(.08f), 43, 78, 14, 18, 6)
            .Oval(Birch, 50, 62, 21, 23)
            .Dot(Ink, 41, 60, 2.2)
            .Dot(Ink, 59, 60, 2.2)
            .Dot(Rose, 36, 68, 3.5)
            .Dot(Rose, 64, 68, 3.5);
}
