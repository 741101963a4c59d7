/*
 * Registers rugs, carpets and mats, nearly all painted as a Sketch and laid on a thin slab.
 * AddOblong makes rounded rectangles with an optional fringe, AddShaped takes any outline, and
 * both end in Rug, which builds the slab and the painted face. Patterns are written for a sketch
 * 100 units wide; an oblong's height follows its proportions, while a shaped rug gets a square
 * sketch centred on 50, 50. Drawing order matters, since later calls paint over earlier ones.
 * Numbers in an oblong pattern are tied to its size, so changing width or depth means revisiting
 * them.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Rugs : FurnitureRange
{
    protected override void Define()
    {
        // Built from stacked slabs rather than a sketch. Each of the four is .36 smaller and .004
        // thicker than the last, so the inner ones show on top. The integer division i / 3 is 0
        // until i = 3, so only the innermost is darkened.
        Add(
            "catpet01",
            () =>
                Piece
                    .Flooring(
                        Many(
                            4,
                            i =>
                                Slab(
                                    i == 1 ? Cream : Coral.Darker(i / 3 * .1f),
                                    Curves.Rounded(4 - i * .36, 3 - i * .36, .4 - i * .08),
                                    .035 + i * .004,
                                    0
                                )
                        )
                    )
                    .Tinted(Coral)
        );
        // The stripes are half transparent, so the squares where they cross come out stronger, as
        // in gingham.
        AddOblong(
            "catpet02",
            3.5,
            3.5,
            Cream,
            s =>
                s.Times(
                    5,
                    i =>
                        s.Rect(Cherry.WithAlpha(.5f), 5 + i * 20, 0, 10, 100)
                            .Rect(Cherry.WithAlpha(.5f), 0, 5 + i * 20, 100, 10)
                )
        );
        // The sketch is 100 * 2.6 / 4 = 65 high, so the cream panel keeps a margin of 7 on all
        // sides. The two end cells get a flower of radius 0, leaving flowers in the middle three.
        AddOblong(
            "catpet03",
            4,
            2.6,
            Sage,
            s =>
                s.Rect(Cream, 7, 7, 86, 51, 4)
                    .Grid(5, 1, 0, (i, _) => s.Flower(i % 2 == 0 ? Rose : Coral, Mustard, 0, 0, i is 0 or 4 ? 0 : 9)),
            fringed: true
        );
        AddOblong(
            "catpet04",
            3.6,
            2.4,
            Slate,
            s => s.Path(Mustard, "M0 67L45 0h22L22 67Z").Path(Cream, "M30 67L75 0h5L35 67Z")
        );
        AddOblong("carpet1", 5.5, 3.8, Wine, s => Medallion(s, Navy, Mustard, Cream, 8), fringed: true);
        AddOblong("carpet2", 6, 4.2, Navy, s => Medallion(s, Brass, Sky, Cream, 12), fringed: true);
        // One wave spans 16.8 units and a sixth of the width is about 16.7, so neighbouring cells
        // join into unbroken lines.
        AddOblong(
            "carpet3",
            4.4,
            3,
            Ice,
            s => s.Grid(6, 4, .5, (_, row) => s.Path(row % 2 == 0 ? Denim : Teal, "M-8.4 0q4.2-6 8.4 0t8.4 0", 3))
        );
        // Four cells are 25 wide and the cream diamonds reach 12.5 each way, so they touch. The
        // small ink diamonds run from x = 2 to 98 along both long edges.
        AddOblong(
            "carpet4",
            5.5,
            3.4,
            Terracotta,
            s =>
                s.Grid(
                        4,
                        1,
                        0,
                        (i, _) =>
                            s.Diamond(Cream, 0, 0, 12.5, 21)
                                .Diamond(i % 2 == 0 ? Teal : Navy, 0, 0, 9, 15)
                                .Diamond(Mustard, 0, 0, 4, 7)
                    )
                    .Times(17, i => s.Diamond(Ink, 2 + i * 6, 4, 3, 3).Diamond(Ink, 2 + i * 6, 58, 3, 3)),
            fringed: true
        );
        AddOblong(
            "carpet5",
            4.5,
            3.2,
            Lawn,
            s =>
                s.Strew(22, 6, 65, (x, y, i) => s.Flower(i % 3 == 0 ? Rose : Snow, Mustard, x, y, 4.5))
                    .Rect(Leaf, 0, 0, 100, 71, 0, 7)
        );
        AddOblong(
            "carpet8",
            5,
            3.6,
            Cream,
            s =>
                s.Dot(Coral, 28, 30, 22)
                    .Path(Teal, "M45 72a27 27 0 0 1 54 0Z")
                    .Rect(Mustard, 56, 8, 34, 24, 4)
                    .Path(Ink, "M8 62q20-16 34-6t22-34", 2)
        );
        // Cells are 20 by about 22.7, and the outlined diamonds reach 10 and 11.3 from the centre,
        // so they meet in a lattice.
        AddOblong(
            "carpet9",
            5,
            3.4,
            Snow,
            s => s.Grid(5, 3, 0, (_, _) => s.Diamond(Slate, 0, 0, 10, 11.3, 1).Dot(Mustard, 0, 0, 1.6)),
            fringed: true
        );
        AddOblong("carpet10", 6, 4, Pine, s => Medallion(s, Wine, Sand, Rose, 6), fringed: true);
        // The discs are centred on the lower edge, about 67 down, so just their upper halves show,
        // as a rainbow. Radii fall from 62 to 16, and the largest must be painted first.
        AddOblong(
            "carpet11",
            4.8,
            3.2,
            Plum,
            s => s.Times(5, i => s.Dot(new[] { Wine, Coral, Tangerine, Mustard, Butter }[i], 50, 67, 62 - i * 11.5))
        );
        // Colour depends on i + j, so it repeats along diagonals. The border is drawn last to
        // cover the outer tips of the diamonds.
        AddOblong(
            "carpet12",
            4.6,
            3.4,
            Cream,
            s =>
                s.Grid(6, 3, 0, (i, j) => s.Diamond(Trinkets.Bright((i + j) % 4), 0, 0, 8.3, 12.3))
                    .Rect(Ink, 0, 0, 100, 74, 0, 5)
        );
        // Stripes start 5 apart and are 3.4 or 4.4 wide in turn, so the sand ground shows through
        // in gaps of 1.6 and .6.
        AddOblong(
            "carpet13",
            3.6,
            2,
            Sand,
            s => s.Times(20, i => s.Rect(Trinkets.Bright(i * 4).Lighter(.2f), i * 5, 0, 3.4 + i % 2, 56)),
            fringed: true
        );
        AddOblong(
            "carpet14",
            4.4,
            3.3,
            Lawn,
            s =>
                s.Rect(Road, 14, 14, 72, 47, 16, 13)
                    .Rect(Cream, 14, 14, 72, 47, 16, .8)
                    .Oval(Sky, 60, 38, 13, 8)
                    .Rect(Cream, 30, 35, 12, 10)
                    .Path(Cherry, "M28 35l8-8 8 8Z")
                    .Rect(Mustard, 44, 58, 11, 6, 2)
                    .Rect(Coral, 60, 11, 11, 6, 2)
        );
        AddOblong(
            "doormat",
            2.6,
            1.6,
            Oak,
            s =>
                s.Rect(Walnut, 5, 5, 90, 51, 6, 4)
                    .Rect(Walnut, 38, 29, 24, 18)
                    .Path(Walnut, "M32 30L50 14 68 30Z")
                    .Heart(Cream, 50, 36, 6)
                    .Heart(Cherry, 20, 31, 7)
                    .Heart(Cherry, 80, 31, 7)
        );

        // Rings come from discs shrinking from 47 to 5. Even ones are Sand, and i / 2 gives the
        // odd ones Bright 0, 1, 2 and 3.
        AddShaped(
            "round_rug1",
            Curves.Oval(3.6, 3.6, 32),
            Oak,
            s => s.Times(8, i => s.Dot(i % 2 == 0 ? Sand : Trinkets.Bright(i / 2), 50, 50, 47 - i * 6))
        );
        AddShaped(
            "round_rug2",
            Curves.Oval(4.4, 4.4, 36),
            Plum,
            s =>
                s.Round(50, 50, 24, _ => s.Dot(Mustard, 0, 45, 2))
                    .Flower(Teal, Teal, 50, 50, 40, 16)
                    .Flower(Cream, Cream, 50, 50, 29, 12)
                    .Flower(Coral, Mustard, 50, 50, 18, 8)
        );
        AddShaped(
            "round_rug3",
            Outlines.Petals(10, 2, .7, 6),
            Snow,
            s =>
                s.Round(50, 50, 10, _ => s.Path(Sand, "M0 18V35", 1))
                    .Dot(Mustard, 50, 50, 17)
                    .Round(50, 50, 7, _ => s.Dot(Tangerine, 0, 10, 1.4))
        );
        AddShaped(
            "round_rug4",
            Curves.Oval(5, 3.8, 36),
            Cream,
            s => s.Dot(Sky, 50, 50, 40, 7).Dot(Denim, 50, 50, 27, 4).Dot(Sky, 50, 50, 15, 3).Dot(Denim, 50, 50, 4)
        );
        AddShaped(
            "round_rug5",
            Curves.Loop(Curves.Star(14, 2, 1.7), 2),
            Tangerine,
            s =>
                s.Dot(Mustard, 50, 50, 36)
                    .Path(Walnut, "M33 45q5-6 10 0M57 45q5-6 10 0M39 60q11 11 22 0", 2.4)
                    .Dot(Coral, 29, 56, 4.5)
                    .Dot(Coral, 71, 56, 4.5)
        );

        // The drop's x is squeezed from 0..100 into 15..85 to keep it away from the ends of the
        // rug.
        AddShaped(
            "showercarpet01",
            Outlines.Blob(2.6, 1.9, 4),
            Sky,
            s =>
                s.Strew(
                    9,
                    20,
                    80,
                    (x, y, _) => s.At(15 + x * .7, y, 0, 1, () => s.Path(Snow, "M0-8C7 2 4 6 0 6S-7 2 0-8Z"))
                )
        );
        AddShaped(
            "showercarpet02",
            Curves.Oval(2, 2, 24),
            Lilac,
            s => s.Strew(13, 8, 92, (x, y, i) => s.Dot(Snow, x, y, 4 + i % 3 * 3, 1.6))
        );
        AddOblong(
            "showercarpet03",
            2.4,
            1.5,
            Snow,
            s => s.Times(4, i => s.Rect(Navy, 0, 4 + i * 16, 100, 7)).Dot(Snow, 50, 31, 20).Star(Coral, 50, 32, 17)
        );
        // Pulling every second outline point in by 8 percent makes the edge scalloped. The count
        // of 28 has to stay even, or two equal points would meet where the loop closes.
        AddShaped(
            "showercarpet04",
            Curves.Loop(
                [.. Curves.Oval(2.5, 1.7, 28).Select((point, i) => new Xy(point.Vector * (1 - i % 2 * .08f)))],
                2
            ),
            Rose,
            s => s.Strew(70, 0, 100, (x, y, _) => s.Path(Rose.Lighter(.4f), $"M{x} {y}q2-4 4 0", 1.2))
        );
    }

    /// <summary>A classical carpet: a patterned border round a rosette.</summary>
    private static void Medallion(Sketch s, Color border, Color accent, Color light, int petals)
    {
        // Vertical positions are derived from the sketch height, so one design serves carpets of
        // different proportions. It needs a height well over 38, because the corner flowers are
        // placed 19 in from the top and bottom.
        double middle = s.Height / 2;
        // The 9 wide border is centred 6 in from the edge, and the diamonds follow that line:
        // twelve along x from 6 to 94, six down each side at 4, 12 and 20 either way from the
        // middle. In the last step i % 2 picks x = 20 or 80, and i / 2 * 2 - 1 gives -1 or 1 for
        // the upper or lower corners.
        s.Rect(border, 6, 6, 88, s.Height - 12, 0, 9)
            .Rect(light, 11.5, 11.5, 77, s.Height - 23, 0, 1)
            .Times(
                12,
                i => s.Diamond(accent, 6 + i * 8, 6, 2.6, 2.6).Diamond(accent, 6 + i * 8, s.Height - 6, 2.6, 2.6)
            )
            .Times(
                6,
                i =>
                    s.Diamond(accent, 6, middle + (i - 2.5) * 8, 2.6, 2.6)
                        .Diamond(accent, 94, middle + (i - 2.5) * 8, 2.6, 2.6)
            )
            .Diamond(border, 50, middle, 31, middle - 14)
            .Diamond(light, 50, middle, 31, middle - 14, .8)
            .Flower(accent, light, 50, middle, 14, petals)
            .Flower(light, border, 50, middle, 7, petals)
            .Times(
                4,
                i => s.Flower(accent, light, 20 + i % 2 * 60, middle + (i / 2 * 2 - 1) * (middle - 19), 5, petals)
            );
    }

    /// <summary>
    /// Fringed rugs get nearly square corners so that the tassels meet a straight edge. Each tassel
    /// is .28 long and centred .1 outside the edge, so .04 of it tucks under or into the rug. Their
    /// number is rounded down: a depth of 3.8 gives 23.
    /// </summary>
    private void AddOblong(
        string name,
        double width,
        double depth,
        Color ground,
        Action<Sketch> pattern,
        bool fringed = false
    ) =>
        Add(
            name,
            () =>
                Rug(
                        name,
                        Curves.Rounded(width, depth, fringed ? .05 : .25),
                        ground,
                        Sketch.Width * depth / width,
                        pattern
                    )
                    .Plus(
                        Box(Cream, .28, .025, .07, 0)
                            .At(width / 2 + .1, 0, 0)
                            .Row((int)(depth / .16), (0, 0, .16))
                            .MirrorX()
                            .If(fringed)
                    )
        );

    /// <summary>A rug of any outline; a square pattern is stretched over it.</summary>
    private void AddShaped(string name, Xy[] outline, Color ground, Action<Sketch> pattern) =>
        Add(name, () => Rug(name, outline, ground, Sketch.Width, pattern));

    /// <summary>
    /// The outline serves twice, as the painted face and as the slab beneath, so pattern and edge
    /// cannot drift apart.
    /// </summary>
    private static Piece Rug(string name, Xy[] outline, Color ground, double patternHeight, Action<Sketch> pattern)
    {
        // A smaller rug is a little thicker, so that it shows when laid over a larger one.
        var face = Flat(Color.White, outline).TurnX(90);
        // A 2.6 by 1.6 mat comes out about .056 thick and a 6 by 4.2 carpet about .027. The area
        // of the bounding box must stay below roughly 41, where the slab, .004 thinner, would
        // reach zero.
        double thickness = .062 - face.Bounds.Size.X * face.Bounds.Size.Z * .0014;
        // The ground is filled before the pattern runs, so whatever the pattern leaves bare has
        // the rug's colour.
        var weave = Sketch.Paint(name, 384, patternHeight, s => pattern(s.Fill(ground)));

        // The slab's top lies .004 below the painted face, so the two don't coincide, and its
        // darker shade shows at the edge.
        return Piece
            .Flooring(Slab(ground.Darker(.12f), outline, thickness - .004, 0))
            .Plus(Blueprints.Pictured("Pattern", face.Up(thickness), weave));
    }
}
