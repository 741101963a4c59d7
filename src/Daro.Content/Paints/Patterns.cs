/*
 * Builds the tiling patterns for floors and walls out of small shared parts. A factory captures
 * colours and counts and returns a delegate; when that runs, it fills the tile and has Grid call a
 * cell function with a column and row, drawing around the middle of the cell. Slab and Board leave
 * a narrow margin, so the fill shows through as grout or gaps, while Varied shades a piece through
 * Noise. Noise depends on nothing but the cell's two numbers, so no random state is shared and a
 * paint looks the same each time. Paper leaves the motif to its caller, as Walls does for its own
 * designs.
 */
using Daro.Content.Furnishings;
using static Daro.Content.Palette;

namespace Daro.Content.Paints;

/// <summary>Patterns that tile. Each is drawn through <see cref="Sketch.Grid"/>, which carries it over the edges.</summary>
internal static partial class Patterns
{
    /// <summary>
    /// Cell sizes are worked out from this width, but many shapes have their numbers written out to
    /// fit a width of 100: Marble puts slabs of 50 in two columns, and Chevrons draws boards 25
    /// wide in four. Changing the width of Sketch means revising those numbers as well.
    /// </summary>
    private const double Size = Sketch.Width;

    /// <summary>
    /// The ovals are only .012 darker than the ground and move up to 3 units either way, so the
    /// wall reads as plain with a faint unevenness. Paints uses this in snow as the default wall.
    /// </summary>
    public static Action<Sketch> Plaster(Color color) =>
        s =>
            s.Fill(color)
                .Grid(6, 6, .5, (i, j) => s.Oval(color.Darker(.012f), Noise(i, j) * 6, Noise(j, i) * 6, 6, 3.5));

    /// <summary>
    /// Twenty cells across 100 units are 5 wide, and each dot, 1.7 in radius, strays at most 1
    /// unit, so the loops stay evenly spread. Berber runs this as its first layer and relies on the
    /// Fill here.
    /// </summary>
    public static Action<Sketch> Carpet(Color color) =>
        s =>
            s.Fill(color)
                .Grid(20, 20, .5, (i, j) => s.Dot(Varied(color, i, j, .09f), Noise(i, j) * 2, Noise(j, i) * 2, 1.7));

    /// <summary>
    /// Each row is one board as long as the tile, so the shift of .37 is what staggers the end
    /// joints; with 0 they would line up. The dark fill is the gap around the boards, and Varied
    /// takes the row as its second number to tell neighbouring boards apart.
    /// </summary>
    public static Action<Sketch> Planks(Color wood, int rows = 4) =>
        s => s.Fill(wood.Darker(.22f)).Grid(1, rows, .37, (_, j) => Board(s, Varied(wood, 1, j), Size, Size / rows));

    /// <summary>
    /// Taking .45 off each side of a board leaves a groove of .9 where the darker fill shows. With
    /// 6 boards on 100 units, a cell of about 16.7 holds a board of about 15.8.
    /// </summary>
    public static Action<Sketch> Panelling(Color wood, int boards) =>
        s =>
            s.Fill(wood.Darker(.18f))
                .Grid(
                    boards,
                    1,
                    0,
                    (i, _) => s.Rect(Varied(wood, i, 2, .04f), .45 - Size / boards / 2, -60, Size / boards - .9, 120)
                );

    /// <summary>
    /// Tall raised and fielded panels set in a frame: each field stands proud of its moulding on four bevels, lit from
    /// the top left, with the grain running down it and down the stiles between.
    /// </summary>
    public static Action<Sketch> RaisedPanels(Color wood, int columns = 2) =>
        s =>
            s.Fill(wood)
                .Grid(
                    columns,
                    1,
                    0,
                    (i, _) =>
                    {
                        // Half the width and height of a panel, measured from the middle of the
                        // cell. Two columns on 100 units give 25 - 7 = 18 and 50 - 9 = 41, leaving
                        // 7 at the sides for the stiles and 9 above and below.
                        var (x, y) = (Size / columns / 2 - 7, Size / 2 - 9);
                        // Half the size of the raised field, 5 less each way for the bevels: 13 by
                        // 36 in the same case. It stays positive up to four columns, where 12.5 -
                        // 7 - 5 leaves .5; with five the bevels would cross over.
                        var (fx, fy) = (x - 5, y - 5);
                        // The order matters from here on. The dark moulding is a whole rectangle,
                        // not a frame, so the bevels and the field must follow it or be hidden.
                        // The top and left bevels are lighter than the wood and the bottom and
                        // right ones darker, which makes the field stand out. Grain and knot come
                        // last because the field would cover them.
                        s.Rect(Varied(wood, i, 9, .05f), -Size / columns / 2, -60, 7, 120)
                            .Path(wood.Darker(.07f), $"M{-x - 4} -50q-1 25 0 50t.5 50", .6)
                            .Rect(wood.Darker(.32f), -x - 1.2, -y - 1.2, 2 * x + 2.4, 2 * y + 2.4, 1.2)
                            .Rect(wood.Lighter(.18f), -x - 1.2, y, 2 * x + 2.4, 1.2)
                            .Path(wood.Lighter(.17f), $"M{-x} {-y}H{x}L{fx} {-fy}H{-fx}Z")
                            .Path(wood.Lighter(.08f), $"M{-x} {-y}L{-fx} {-fy}V{fy}L{-x} {y}Z")
                            .Path(wood.Darker(.2f), $"M{-x} {y}H{x}L{fx} {fy}H{-fx}Z")
                            .Path(wood.Darker(.12f), $"M{x} {-y}L{fx} {-fy}V{fy}L{x} {y}Z")
                            .Rect(Varied(wood.Lighter(.04f), i, 3, .06f), -fx, -fy, 2 * fx, 2 * fy)
                            .Times(
                                3,
                                k =>
                                    s.Path(
                                        wood.Darker(.09f),
                                        $"M{(k - 1) * fx * .55 + Noise(i, k) * 3} {-fy + 1}q{Noise(k, i) * 4} {fy * .5} 0 {fy}t{Noise(i + k, 2) * 3} {fy - 2}",
                                        .7
                                    )
                            )
                            .Oval(wood.Darker(.1f), Noise(i, 7) * fx, Noise(7, i) * fy, 1.6, 4.5, .6);
                    }
                );

    /// <summary>Squares of three boards, each turned across its neighbours.</summary>
    public static Action<Sketch> Parquet(Color wood, Color across, int squares = 2) =>
        s =>
            s.Fill(wood.Darker(.22f))
                .Grid(
                    squares,
                    squares,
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
                                    k =>
                                        s.At(
                                            0,
                                            (k - 1) * Size / squares / 3,
                                            0,
                                            1,
                                            () =>
                                                Board(
                                                    s,
                                                    Varied((i + j) % 2 == 0 ? wood : across, i + k, j),
                                                    Size / squares,
                                                    Size / squares / 3
                                                )
                                        )
                                )
                        )
                );

    /// <summary>
    /// Boards lean one way in even columns and the other in odd ones, while the two colours
    /// alternate by row. An even number of rows keeps that alternation going where the tile meets
    /// its copy above or below. Passing one colour twice leaves only the shade of each board to
    /// tell them apart.
    /// </summary>
    public static Action<Sketch> Chevrons(Color first, Color second, int rows = 8) =>
        s =>
            s.Fill(first)
                .Grid(
                    4,
                    rows,
                    0,
                    (i, j) =>
                    {
                        // Half the slope of a board, negative in even columns and positive in odd
                        // ones. Eight rows on 100 units give -6.25 in column 0 and 6.25 in column
                        // 1.
                        double rise = (i % 2 * 2 - 1) * Size / rows / 2;
                        // Starts at the top left corner and goes round a slanted board one row
                        // high. With 8 rows, column 0 has its left edge from 0 to 12.5 and its
                        // right edge from -12.5 to 0; column 1 has its left edge from -12.5 to 0,
                        // so the two meet in a point without a step.
                        string board = $"M-12.5 {-rise - Size / rows / 2}l25 {2 * rise}v{Size / rows}l-25 {-2 * rise}Z";
                        // Both strokes use the same outline, the fill first and the seam over it.
                        // The seam is taken from the first colour in rows of the second as well,
                        // so the joints match across the floor.
                        s.Path(Varied(j % 2 == 0 ? first : second, i, j), board).Path(first.Darker(.2f), board, .5);
                    }
                );

    /// <summary>
    /// Colours run along the diagonals, since (i + j) picks them. The count should be a multiple of
    /// the number of colours, as 4 is with two, or the sequence breaks at the edge of the tile. At
    /// least one colour is needed: with none, the remainder by zero throws when the tile is drawn.
    /// </summary>
    public static Action<Sketch> Tiles(Color grout, int count, params Color[] colors) =>
        s =>
            s.Fill(grout)
                .Grid(
                    count,
                    count,
                    0,
                    (i, j) => Slab(s, Varied(colors[(i + j) % colors.Length], i, j, .03f), Size / count, Size / count)
                );

    /// <summary>
    /// Noise lies from -.5 up to but not including .5, so adding .5 and multiplying by the number
    /// of colours always gives a valid index when there is at least one. With four colours a noise
    /// of .2 gives .7 * 4 = 2.8, cut to index 2.
    /// </summary>
    public static Action<Sketch> Mosaic(Color grout, params Color[] colors) =>
        s =>
            s.Fill(grout).Grid(10, 10, 0, (i, j) => Slab(s, colors[(int)((Noise(i, j) + .5) * colors.Length)], 10, 10));

    /// <summary>
    /// The shift of .5 sets rows half a brick apart, so upright joints do not run on from one row
    /// to the next. The mortar is the fill left visible around each Slab.
    /// </summary>
    public static Action<Sketch> Bricks(Color brick, Color mortar, int columns = 4, int rows = 10) =>
        s =>
            s.Fill(mortar)
                .Grid(columns, rows, .5, (i, j) => Slab(s, Varied(brick, i, j, .08f), Size / columns, Size / rows));

    /// <summary>Tiles with a rosette in each and a diamond where four meet.</summary>
    public static Action<Sketch> Encaustic(Color ground, Color motif, Color accent, int petals = 8) =>
        s =>
            s.Fill(ground)
                .Grid(
                    2,
                    2,
                    0,
                    (_, _) =>
                        s.Rect(ground.Darker(.12f), -25, -25, 50, 50, 0, .6)
                            .Dot(accent, 0, 0, 20, 1.2)
                            .Flower(motif, accent, 0, 0, 17, petals)
                            .Diamond(motif, -25, -25, 9, 9)
                            .Diamond(ground, -25, -25, 4, 4)
                );

    /// <summary>
    /// The arms of 17 reach just past a cell of about 33.3 units, so the lines join into an
    /// unbroken net. They cross in the middle of the cell, and the inset is drawn afterwards to
    /// cover the crossing.
    /// </summary>
    public static Action<Sketch> Cabochons(Color ground, Color inset) =>
        s =>
            s.Fill(ground)
                .Grid(
                    3,
                    3,
                    0,
                    (_, _) => s.Path(ground.Darker(.14f), "M-17 0h34M0-17v34", .6).Diamond(inset, 0, 0, 6, 6)
                );

    /// <summary>
    /// Each hexagon is 18.8 wide in a cell of 20 and 20.8 high in rows about 16.7 apart, so rows
    /// interlock only because of the half shift. A colour given twice turns up more often: with
    /// teal, mint, mint, cell (1, 1) gives 2 + 1 = 3 and so index 0, teal, while (1, 0) gives index
    /// 2, mint.
    /// </summary>
    public static Action<Sketch> Honeycomb(Color grout, params Color[] colors) =>
        s =>
            s.Fill(grout)
                .Grid(
                    5,
                    6,
                    .5,
                    (i, j) =>
                        s.Path(
                            Varied(colors[(i * 2 + j * j) % colors.Length], i, j, .04f),
                            "M0-10.4L9.4-5.2V5.2L0 10.4-9.4 5.2V-5.2Z"
                        )
                );

    /// <summary>
    /// The stone is drawn for a cell of 10 units and scaled to the real one: by 1 for a count of
    /// 10, by 2.5 for 4. Noise turns it by up to 12 degrees either way, and the earth shows in the
    /// uneven gaps.
    /// </summary>
    public static Action<Sketch> Cobbles(Color stone, Color earth, int count = 6) =>
        s =>
            s.Fill(earth)
                .Grid(
                    count,
                    count,
                    .5,
                    (i, j) =>
                        s.At(
                            0,
                            0,
                            Noise(i, j) * 24,
                            Size / count / 10,
                            () => s.Rect(Varied(stone, i, j, .12f), -4.5, -4.4, 9, 8.8, 3.4)
                        )
                );

    /// <summary>
    /// The fill is brass because the margin of each Slab leaves it visible as thin metal strips
    /// between the stones.
    /// </summary>
    public static Action<Sketch> Marble(Color first, Color second) =>
        s =>
            s.Fill(Brass)
                .Grid(
                    2,
                    2,
                    0,
                    (i, j) =>
                    {
                        // Alternates the two stones like a chessboard. When both are the same
                        // colour, only the turn of the veins sets the slabs apart.
                        var stone = (i + j) % 2 == 0 ? first : second;
                        Slab(s, stone, 50, 50);
                        // Turns one set of veins differently in each of the four cells: 0, 90, 180
                        // and 270 degrees for (0, 0), (0, 1), (1, 0) and (1, 1). The slab has to
                        // be down first, and mixing its colour 40 percent towards Stone keeps the
                        // veins soft on light and dark marble alike.
                        s.At(
                            0,
                            0,
                            (i * 2 + j) * 90,
                            1,
                            () =>
                                s.Path(
                                    Color.Lerp(stone, Stone, .4f),
                                    "M-23-14q12 2 17 12t28 14M-6-2q8-6 10-20M-22 16q10-4 16 6",
                                    .7
                                )
                        );
                    }
                );

    /// <summary>
    /// Noise places, turns and sizes every chip, with a scale from .6 up to 1.6. Colours go by (i +
    /// j * 3): with four of them, cell (1, 2) gives 7 and so index 3. The list must not be empty,
    /// or the remainder throws.
    /// </summary>
    public static Action<Sketch> Terrazzo(Color ground, params Color[] chips) =>
        s =>
            s.Fill(ground)
                .Grid(
                    8,
                    8,
                    .5,
                    (i, j) =>
                        s.At(
                            Noise(i, j) * 8,
                            Noise(j, i) * 8,
                            Noise(i, j + 3) * 360,
                            1.1 + Noise(i + 2, j),
                            () => s.Path(chips[(i + j * 3) % chips.Length], "M-2-1.500L1.5-2.5 2.5 1-.5 2.500Z")
                        )
                );

    /// <summary>
    /// The share is the part of each column that the stripe takes, centred in it. Eight columns
    /// with .15 give 12.5 * .15, a stripe of about 1.9 units.
    /// </summary>
    public static Action<Sketch> Stripes(Color ground, Color stripe, int count, double share = .5) =>
        s =>
            s.Fill(ground)
                .Grid(count, 1, 0, (_, _) => s.Rect(stripe, -Size / count * share / 2, -60, Size / count * share, 120));

    /// <summary>
    /// One half-length arm is turned four times about the middle, and the arms of neighbouring
    /// cells join into bands. Close to the middle two arms overlap, so two coats at .4 cover .64 of
    /// the ground there, which gives the darker squares of a plaid.
    /// </summary>
    public static Action<Sketch> Plaid(Color ground, Color band, int count) =>
        s =>
            s.Fill(ground)
                .Grid(
                    count,
                    count,
                    0,
                    (_, _) =>
                        s.Round(
                            0,
                            0,
                            4,
                            _ => s.Rect(band.WithAlpha(.4f), -Size / count / 4, 0, Size / count / 2, Size / count / 2)
                        )
                );

    /// <summary>A wallpaper: one motif in offset rows. The motif is told its column and row.</summary>
    public static Action<Sketch> Paper(Color ground, int columns, int rows, Action<Sketch, int, int> motif) =>
        s => s.Fill(ground).Grid(columns, rows, .5, (i, j) => motif(s, i, j));

    /// <summary>A fixed number between -0.5 and 0.5 for each cell.</summary>
    private static double Noise(int i, int j) => Math.Abs(Math.Sin(i * 12.9898 + j * 78.233 + 1) * 437.585) % 1 - .5;

    /// <summary>
    /// Doubling the noise stretches it to the range from -1 to 1, so the amount is the largest
    /// change in either direction. Cell (0, 0) has about -.285, which with the default .07 darkens
    /// by about .04. The sign is turned for Darker so that both calls receive a positive share, or
    /// zero.
    /// </summary>
    private static Color Varied(Color color, int i, int j, float amount = .07f) =>
        Noise(i, j) is var noise && noise > 0
            ? color.Lighter((float)noise * 2 * amount)
            : color.Darker((float)-noise * 2 * amount);

    /// <summary>
    /// Takes .5 off each side, so two neighbours leave a joint of 1 unit in whatever fill lies
    /// beneath. A cell of 10 holds a slab of 9.
    /// </summary>
    private static void Slab(Sketch s, Color color, double width, double height) =>
        s.Rect(color, .5 - width / 2, .5 - height / 2, width - 1, height - 1, 1.2);

    /// <summary>
    /// Leaves .3 on each side, so gaps are .6 wide. The two grain lines are measured from the
    /// board, from -.4 to .1 and from -.1 to .4 of its width, which keeps them inside at any size,
    /// and their colour follows the shade passed in.
    /// </summary>
    private static void Board(Sketch s, Color wood, double width, double height) =>
        s.Rect(wood, .3 - width / 2, .3 - height / 2, width - .6, height - .6, .6)
            .Path(
                wood.Darker(.05f),
                $"M{-width * .4} {-height * .2}q{width * .2} -1.5 {width * .5} 0M{-width * .1} {height * .2}q{width * .2} 1.5 {width * .5} 0",
                .7
            );
}
