/*
 * Builds small household props as shapes from sizes, colours and seeds. No state changes between
 * calls: a seed only passes through sums and remainders that choose colours, tilts, heights and
 * kinds. Shelved is the composer; it shares a width between a run of Spines and picks from
 * Ornament, which draws on several of the other builders. Seeds and indices should be zero or
 * more, because Bright uses a remainder directly as an array index.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

/// <summary>The small things that make a room look lived in.</summary>
internal static class Trinkets
{
    /// <summary>
    /// The length of nine matters. Spines steps through the colours by 4 and BookPile by 2, and
    /// neither shares a factor with 9, so nine books in a row all differ; with eight colours,
    /// Spines would alternate between just two.
    /// </summary>
    private static readonly Color[] Brights = [Coral, Teal, Mustard, Lilac, Denim, Cream, Wine, Leaf, Rose];

    /// <summary>One of the town's cheerful colours; neighbouring indices always differ.</summary>
    public static Color Bright(int index) => Brights[index % Brights.Length];

    /// <summary>A closed book lying flat.</summary>
    public static Shape Book(Color cover, double width = .75, double depth = .55, double thickness = .16) =>
        Box(Cream, width - .06, thickness - .04, depth - .05, 0).Up(.02)
        + Box(cover, width, .03, depth, 0).Repeat(2, (0, thickness - .03, 0))
        + Box(cover, width, thickness, .06, .02).At(0, 0, depth / 2 - .02);

    /// <summary>
    /// The lift of .16 per book equals Book's default thickness, so the two must change together or
    /// the pile gains gaps. Turns stay between -22 and 21 degrees; seed 0 gives -22, 15, 8 and 1
    /// for the first four books.
    /// </summary>
    public static Shape BookPile(int count, int seed = 0) =>
        Many(
            count,
            i =>
                Book(Bright(seed + i * 2), .8 - .04 * (i % 4), .58 - .02 * (i % 3))
                    .TurnY((seed + i * 37) % 44 - 22)
                    .Up(i * .16)
        );

    /// <summary>Upright books side by side, spines to the front.</summary>
    public static Shape Spines(double width, double height, int seed = 0)
    {
        // Rounding down makes the books a little wider rather than leaving a gap at the end: a
        // width of 1 gives 5 books of .2 each. The minimum of 2 covers very narrow runs.
        int count = Math.Max(2, (int)(width / .17));
        double each = width / count;
        return Many(
            count,
            i =>
            {
                // Heights take five steps from .74 to 1 times the height, so no book is taller
                // than asked. Stepping by 3 shuffles them: seed 0 gives .74, .935, .805, 1, .87.
                double tall = height * (.74 + .065 * ((seed + i * 3) % 5));
                // The label lies at z = -.255, just clear of the front of the .5 deep book at
                // -.25, so that the cover doesn't hide it.
                var book =
                    Box(Bright(seed + i * 4), each - .015, tall, .5, 0)
                    + Quad(Butter, each - .015, .05).At(0, tall * .75, -.255);
                // Half a slot is added because a book is placed by its middle: with five books in
                // a width of 1, the first is at -.4 and the last at .4.
                return book.At((i + .5) * each - width / 2, 0, 0);
            }
        );
    }

    /// <summary>
    /// The drink is slightly wider than the inner wall (.125 against .12) and rises to .23, past
    /// the wall's lower end at .22, so no gap shows inside.
    /// </summary>
    public static Shape Mug(Color color) =>
        Lathe(color, [(.12, 0), (.15, .04), (.15, .28), (.12, .28), (.12, .22)], 8)
        + Cylinder(Soil, .125, .23)
        + Torus(color, .09, .028).TurnX(90).At(.17, .15, 0);

    public static Shape Jar(Color contents, double height = .45) =>
        Cylinder(contents, .17, height, .05, 8) + Cylinder(Oak, .14, .08).Up(height);

    /// <summary>
    /// The glass stops at .9 of the height and the stopper runs from .86 to the full height,
    /// covering the open neck.
    /// </summary>
    public static Shape Bottle(Color color, double height = .55) =>
        Lathe(color, [(.11, 0), (.12, height * .6), (.05, height * .78), (.05, height * .9)])
        + Cylinder(Cream, .065, height * .14).Up(height * .86);

    public static Shape Plate(Color color, double radius = .32) =>
        (Cylinder(Snow, radius, .04, 0, 12) + Cylinder(color, radius * .62, .05, 0, 12)).TurnX(-78).Up(radius);

    public static Shape Teapot(Color color) =>
        Ball(color, .28, .23, .28, 10).Up(.22)
        + Ball(Cream, .06).Up(.48)
        + Tube(color, [.08, .045], [(.2, .18, 0), (.36, .26, 0), (.44, .42, 0)], 1)
        + Torus(color, .14, .035).TurnX(90).At(-.3, .25, 0);

    public static Shape Candle(Color wax, double height, double radius = .12) =>
        Cylinder(wax, radius, height)
        + Lathe(Tangerine, [(0, 0), (.055, .07), (0, .22)]).Gradient(Tangerine, Butter).Up(height + .02);

    public static Shape Sprig(Color pot) =>
        Greenery.ClayPot(pot, .2, .28) + Greenery.Rosette(Leaf, 6, .42, .2, 55).Up(.24);

    /// <summary>A framed snapshot, upright and centred on the origin. The seed chooses what it shows.</summary>
    public static Shape Photo(Color frame, double width, double height, int seed = 0) =>
        Box(frame, width, height, .07, .025).Centred() + Snapshots.Of(seed, width - .14, height - .14).At(0, 0, -.04);

    /// <summary>
    /// The photo is centred on the origin, so it is raised by half its height before leaning; the
    /// tilt then pivots on its bottom edge instead of sinking it into the surface.
    /// </summary>
    public static Shape StandingPhoto(Color frame, double width, double height, int seed = 0) =>
        Photo(frame, width, height, seed).Up(height / 2).TurnX(12)
        + Rod(frame, .03, (0, height * .6, height * .17), (0, .03, height * .5));

    public static Shape Basket(Color color, double width, double height, double depth) =>
        Box(color, width, height, depth, .08)
        + Box(color.Darker(.15f), width + .04, .09, depth + .04, .03).Up(height - .12)
        + Quad(color.Darker(.5f), width * .3, .08).At(0, height * .55, -depth / 2 - .005);

    /// <summary>A plump square cushion standing on its edge, leaning back.</summary>
    public static Shape Cushion(Color color, double size = .8) =>
        Box(color, size, size, .28, .14)
            .Centred()
            .Bend(p => (p.X, p.Y, p.Z * (1.2 - (p.X * p.X + p.Y * p.Y) / (size * size))))
            .Up(size / 2)
            .TurnX(20);

    /// <summary>
    /// The core is .02 longer than the towel and lowered by .01, so it shows at both ends. The
    /// final lift equals the radius and rests the roll on the ground.
    /// </summary>
    public static Shape RolledTowel(Color color, double length = .7) =>
        (Cylinder(color, .17, length, .06) + Cylinder(color.Darker(.18f), .07, length + .02).Up(-.01))
            .Centred()
            .TurnX(90)
            .Up(.17);

    /// <summary>A towel folded over a rail that runs along X through the origin.</summary>
    public static Shape HungTowel(Color color, double width, double drop) =>
        Box(color, width, drop, .2, .1).Up(.1 - drop) + Box(Cream, width + .01, .1, .21, .02).Up(.28 - drop);

    /// <summary>Books and ornaments that fill a stretch of shelf.</summary>
    public static Shape Shelved(double width, double height, int seed)
    {
        double tall = Math.Min(height - .12, .8);
        // A stretch this narrow holds either books or one ornament. Halving the odd seeds turns 1,
        // 3, 5 into 0, 1, 2, which walks through the ornaments in order.
        if (width < 1.15)
            return seed % 2 == 0 ? Spines(width - .2, tall, seed) : Ornament(seed / 2);

        int ornaments = width < 2.6 ? 1 : 2;
        // Each ornament takes .8 and the ends share .2. The width limits keep this positive: 1.15
        // with one ornament leaves .15, and 2.6 with two leaves .8.
        double books = width - .2 - ornaments * .8;
        // Even seeds give -1 and odd seeds 1, the side the books go to. At width 2 and an odd
        // seed, the books centre on .4 and the ornament stands at -.52.
        int side = seed % 2 * 2 - 1;
        return Spines(books, tall, seed).At(side * ornaments * .4, 0, 0)
            + Many(ornaments, i => Ornament(seed + i * 3).At(-side * (width / 2 - .48 - i * .8), 0, 0));
    }

    /// <summary>
    /// Shelved asks for seeds 3 apart, which never agree modulo 7, so two ornaments on one shelf
    /// are of different kinds.
    /// </summary>
    private static Shape Ornament(int seed) =>
        (seed % 7) switch
        {
            0 => Sprig(Cream),
            1 => StandingPhoto(Brass, .48, .58, seed),
            2 => Greenery.Vase(Bright(seed + 1), [(.1, 0), (.21, .2), (.09, .45), (.13, .58)]),
            3 => Basket(Bright(seed), .62, .42, .5),
            4 => BookPile(3, seed).Scale(.8),
            5 => Cone(Walnut, .15, .06, .14) + Ball(Bright(seed + 2), .21, 10).Up(.33),
            _ => Teapot(Bright(seed + 3)).Scale(.8),
        };
}
