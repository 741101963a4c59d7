/*
 * Supplies finishes whose look comes from texture more than from a figure. Calling a method only
 * captures its colours; the returned delegate draws later, when it is given a Sketch. Each drawing
 * covers the tile with a fill first and then lays its Grid passes over it, so the order of the
 * chain decides which marks stay visible. Irregular marks take their place and shade from Noise
 * and Varied, which answer the same for the same cell, so a finish comes out alike whenever it is
 * painted. Long strips run from -60 to 60, past both edges of a tile 100 units across, which keeps
 * their ends out of sight.
 */
using Daro.Content.Furnishings;

namespace Daro.Content.Paints;

/// <summary>Painted walls and soft floors: one colour, told apart by how it is put on.</summary>
internal static partial class Patterns
{
    /// <summary>Soft clouds of a brushed-on wash.</summary>
    public static Action<Sketch> Limewash(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    4,
                    4,
                    .5,
                    (i, j) =>
                        s.At(
                            Noise(i, j) * 10,
                            Noise(j, i) * 10,
                            Noise(i + 3, j) * 60,
                            1,
                            () =>
                                s.Oval(color.Lighter(.16f).WithAlpha(.55f), -4, -3, 13, 8)
                                    .Oval(color.Darker(.07f).WithAlpha(.5f), 6, 6, 10, 5)
                                    .Path(color.Lighter(.1f), "M-11 2q6-6 12-2t10-1", 1.1)
                        )
                );

    /// <summary>A weave of slubbed threads, the warp lighter than the weft, whose grain still shows across a room.</summary>
    public static Action<Sketch> Linen(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    1,
                    16,
                    0,
                    (_, j) => s.Rect(Varied(color.Darker(.12f), 2, j, .08f), -60, -1, 120, 2 + Noise(j, 3) * 1.2)
                )
                .Grid(
                    16,
                    1,
                    0,
                    (i, _) => s.Rect(Varied(color.Lighter(.16f), i, 5, .1f).WithAlpha(.65f), -.9, -60, 1.8, 120)
                )
                .Grid(
                    5,
                    9,
                    .5,
                    (i, j) =>
                        s.Rect(
                            color.Darker(.2f).WithAlpha(.55f),
                            Noise(i, j) * 8 - 4,
                            Noise(j, i) * 3 - .7,
                            7 + Noise(i + 2, j) * 6,
                            1.4,
                            .7
                        )
                );

    /// <summary>Woven grass: fibres of many shades, crossed now and then by a thread.</summary>
    public static Action<Sketch> Grasscloth(Color color) =>
        s =>
            s.Fill(color.Darker(.05f))
                .Grid(48, 1, 0, (i, _) => s.Rect(Varied(color, i, 7, .14f), -.7, -60, 1.4, 120))
                .Grid(1, 6, 0, (_, j) => s.Rect(color.Darker(.14f).WithAlpha(.6f), -60, Noise(3, j) * 4, 120, .6));

    /// <summary>Painted tongue-and-groove boards, each with a bead down its edge.</summary>
    public static Action<Sketch> Beadboard(Color color, int boards = 10) =>
        s =>
            s.Fill(color)
                .Grid(
                    boards,
                    1,
                    0,
                    (_, _) =>
                        s.Rect(color.Darker(.2f), -Size / boards / 2, -60, .9, 120)
                            .Rect(color.Lighter(.18f), .9 - Size / boards / 2, -60, .7, 120)
                            .Rect(color.Darker(.08f), -.3, -60, .6, 120)
                );

    /// <summary>Dabs of a sea sponge, in a lighter and a darker shade.</summary>
    public static Action<Sketch> Sponged(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    9,
                    9,
                    .5,
                    (i, j) =>
                        s.Dot(
                                color.Lighter(.18f).WithAlpha(.6f),
                                Noise(i, j) * 6,
                                Noise(j, i) * 6,
                                3 + Noise(i, j + 1) * 2
                            )
                            .Dot(color.Darker(.1f).WithAlpha(.45f), Noise(j + 2, i) * 8, Noise(i + 2, j) * 8, 2.2)
                );

    /// <summary>The fans of a plasterer's trowel.</summary>
    public static Action<Sketch> Stucco(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    4,
                    6,
                    .5,
                    (i, j) =>
                        s.At(
                            Noise(i, j) * 5,
                            Noise(j, i) * 3,
                            Noise(i + 1, j) * 50,
                            1,
                            () =>
                                s.Path(color.Lighter(.2f), "M-12 3q12-11 24 0", 2.4)
                                    .Path(color.Darker(.09f), "M-10 5.5q10-8 20 0", .8)
                        )
                );

    /// <summary>A dry brush dragged down the wall in long streaks.</summary>
    public static Action<Sketch> Dragged(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    26,
                    3,
                    .5,
                    (i, j) =>
                        s.Rect(
                            Varied(color, i, j, .16f).WithAlpha(.8f),
                            Noise(i, j) * 2,
                            -14 + Noise(j, i) * 6,
                            .6 + Noise(i + 4, j) * .5 + .25,
                            26,
                            .4
                        )
                );

    /// <summary>A lattice drawn tone on tone.</summary>
    public static Action<Sketch> Trellis(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    4,
                    4,
                    0,
                    (_, _) =>
                        s.Diamond(color.Lighter(.16f), 0, 0, 12.5, 12.5, 1.1)
                            .Dot(color.Lighter(.24f), 0, -12.5, 1.4)
                            .Dot(color.Darker(.12f), 0, 0, 1)
                );

    /// <summary>Marbled sheet flooring, streaked through.</summary>
    public static Action<Sketch> Lino(Color color, Color streak) =>
        s =>
            s.Fill(color)
                .Grid(
                    3,
                    5,
                    .5,
                    (i, j) =>
                        s.At(
                            0,
                            0,
                            Noise(i, j) * 30,
                            1,
                            () =>
                                s.Path(streak.WithAlpha(.7f), "M-18 0q5-4 9 0t9 1q5-3 9 0t9-1", 1.4)
                                    .Path(color.Darker(.1f), "M-14 5q4-2 8 0t8 0", .7)
                        )
                );

    /// <summary>A woven sisal mat: short bars turned across each other square by square.</summary>
    public static Action<Sketch> Sisal(Color color) =>
        s =>
            s.Fill(color.Darker(.16f))
                .Grid(
                    10,
                    10,
                    0,
                    (i, j) =>
                        s.At(
                            0,
                            0,
                            (i + j) % 2 * 90,
                            1,
                            () =>
                                s.Times(
                                    3,
                                    k => s.Rect(Varied(color, i + k, j, .08f), -4.5, (k - 1) * 3.2 - 1.3, 9, 2.6, 1.2)
                                )
                        )
                );

    /// <summary>Corduroy: raised ribs of pile.</summary>
    public static Action<Sketch> Cord(Color color) =>
        s =>
            s.Fill(color.Darker(.16f))
                .Grid(
                    14,
                    1,
                    0,
                    (i, _) =>
                        s.Rect(Varied(color, i, 3, .05f), -2.9, -60, 5.8, 120, 2.9)
                            .Rect(color.Lighter(.12f), -1.4, -60, 1.1, 120, .5)
                );

    /// <summary>Pile tufted into soft squares.</summary>
    public static Action<Sketch> Tufted(Color color) =>
        s =>
            s.Fill(color.Darker(.12f))
                .Grid(
                    8,
                    8,
                    0,
                    (i, j) =>
                        s.Rect(Varied(color, i, j, .06f), -5.6, -5.6, 11.2, 11.2, 4)
                            .Dot(color.Lighter(.1f), -1.5, -1.5, 2.5)
                );

    /// <summary>A twill: the weave runs in fine diagonals.</summary>
    public static Action<Sketch> Twill(Color color) =>
        s =>
            s.Fill(color)
                .Grid(
                    12,
                    1,
                    0,
                    (i, _) =>
                        s.Path(color.Darker(.12f), "M-10-60l20 120", 1.8)
                            .Path(color.Lighter(.1f), "M-7.5-60l20 120", .8)
                );

    /// <summary>A loop pile flecked with a second yarn.</summary>
    public static Action<Sketch> Berber(Color color, Color fleck) =>
        s =>
        {
            // Carpet(color) only builds a drawing, so the second pair of brackets is needed to run
            // it on this sketch at once. It must come before the flecks because it begins with a
            // Fill, which would paint over anything already there. Berber has no Fill of its own
            // and takes both its base colour and its loops from this call, so a change to Carpet
            // changes this floor too.
            Carpet(color)(s);
            // Swapping the arguments of Noise gives a second number for the vertical offset, and
            // the factor 8 keeps each offset within 4 units of the middle of the cell. Cell (0, 0)
            // has a noise of about -.285, so its fleck moves about -2.3 both ways; wherever i
            // equals j the two offsets are equal and the fleck moves along the diagonal. Seven
            // cells across a width of 100 are about 14 units each, so the flecks stay sparse and
            // the loops of the carpet show between them.
            s.Grid(7, 7, .5, (i, j) => s.Oval(fleck.WithAlpha(.85f), Noise(i, j) * 8, Noise(j, i) * 8, 1.6, 1.1));
        };

    /// <summary>A deep shag: tufts of long strands lying every way.</summary>
    public static Action<Sketch> Shag(Color color) =>
        s =>
            s.Fill(color.Darker(.08f))
                .Grid(
                    12,
                    12,
                    .5,
                    (i, j) =>
                        s.At(
                            Noise(i, j) * 3,
                            Noise(j, i) * 3,
                            Noise(i + 5, j) * 360,
                            1,
                            () => s.Path(Varied(color.Lighter(.08f), i, j, .1f), "M-3 1q2-4 4-1t3-2M-2 3q3-2 5 1", 1.3)
                        )
                );
}
