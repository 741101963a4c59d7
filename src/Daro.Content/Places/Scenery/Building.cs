/*
 * Assembles a house or shop as a single Prop from its colours, size, storeys and roof kind. ToProp
 * stacks the walls and the roof from Top into one solid, then adds four faces from Side, which
 * splits a face into bays and fills each with a window or the entrance. Faces are drawn looking
 * towards -Z and turned into place, so details stand out by going further into -Z. Lit panes
 * travel apart as Glow, which the scenery shows only with its night node.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

internal enum RoofKind
{
    /// <summary>The ridge runs along the front.</summary>
    Pitched,

    /// <summary>The gable faces the street.</summary>
    Gabled,
    /// <summary>
    /// Top's last arm draws this kind, with a box on the roof in place of a chimney. Side leaves
    /// out the shutters.
    /// </summary>
    Flat,
}

/// <summary>A house or shop that is only ever seen from outside.</summary>
internal sealed record Building(Color Walls, Color Roof, double Width = 15, double Depth = 11)
{
    private const double StoreyHeight = 5.4;
    /// <summary>
    /// The least width of a bay; Side stretches the bays to fill the wall.
    /// </summary>
    private const double BayWidth = 4.6;
    private const double Eaves = .9;

    public int Storeys { get; init; } = 1;
    /// <summary>
    /// Pitched when it isn't set, being the first value of the enum.
    /// </summary>
    public RoofKind RoofKind { get; init; }
    public Color Trim { get; init; } = Teal;

    /// <summary>With a striped awning and wide windows on the ground floor.</summary>
    public bool IsShop { get; init; }

    /// <summary>The height of the walls.</summary>
    public double Height => Storeys * StoreyHeight + .6;

    /// <summary>
    /// Lets a Building go wherever a Prop is expected. Each conversion builds the whole house
    /// again, so convert once when the same one is placed many times.
    /// </summary>
    public static implicit operator Prop(Building building) => building.ToProp();

    public Prop ToProp()
    {
        // The cream band lies at 5.7 to 5.95, just under the next storey's base at .6 + 5.4 = 6.
        // There is one for each storey above the first.
        var body =
            Box(Walls, Width, Height, Depth, .1)
            + Block(Stone, Width + .25, .6, Depth + .25)
            + Block(Cream, Width + .2, .25, Depth + .2).Up(StoreyHeight + .3).Repeat(Storeys - 1, (0, StoreyHeight, 0));
        // These are added after Prop.Solid, so awnings, sills and steps may reach past the walls
        // without widening the Width by Depth footprint.
        var sides =
            Side(Width, isFront: true).At(0, -Depth / 2)
            + Side(Width, isFront: false).At(0, Depth / 2, Facing.North)
            + Side(Depth, isFront: false).At(-Width / 2, 0, Facing.West)
            + Side(Depth, isFront: false).At(Width / 2, 0, Facing.East);
        // Solid up to the eaves: a click on the roof still meets the walls' top, and one over its slopes reaches the
        // ground that it sees behind.
        return Prop.Solid(body + Top().Up(Height), Width, Depth, height: Height) + sides;
    }

    /// <summary>A striped awning that hangs from the origin towards -Z.</summary>
    public static Shape Awning(Color color, double width)
    {
        // Always odd, so both ends get the main colour. A width of 14.4 gives 7 * 2 + 1 = 15
        // stripes of .96.
        int stripes = (int)(width / 2) * 2 + 1;
        double each = width / stripes;
        return Many(
            stripes,
            i =>
            {
                var cloth = i % 2 == 0 ? color : Snow;
                // Hangs from the cloth's lower edge: 2.2 long at 25 degrees, it drops by .93 and
                // reaches out 1.99. Change these numbers together with the cloth's length or
                // slope.
                var scallop = Card(cloth, Curves.Arc((0, 0), (each / 2, .55), 180, 360, 4)).At(0, -.92, -1.99);
                return (Tile(cloth, each, 2.2).At(0, 0, -1.1).TurnX(-25) + scallop).At(
                    (i + .5) * each - width / 2,
                    0,
                    0
                );
            }
        );
    }

    /// <summary>
    /// Drawn as if the walls' top were at zero; ToProp lifts it by Height. TiledRoof runs its ridge
    /// along Z, so a pitched roof swaps width and depth and takes a quarter turn.
    /// </summary>
    private Shape Top() =>
        RoofKind switch
        {
            RoofKind.Pitched => TiledRoof(Depth, Width).TurnY(90) + Chimney().At(Width * .28, 0, Depth * .12),
            RoofKind.Gabled => TiledRoof(Width, Depth) + Chimney().At(-Width * .22, 0, Depth * .2),
            _ => Box(Cream, Width + .7, .6, Depth + .7, .1)
                + Tile(Roof, Width - .5, Depth - .5).Up(.62)
                + (Block(Steel, 2.4, 1.2, 1.8) + Disc(Slate, .65, 8).Up(1.22)).At(Width * .22, .6, Depth * .15),
        };

    /// <summary>A roof whose ridge runs along Z, in overlapping courses, over gables with a round window.</summary>
    private Shape TiledRoof(double span, double length)
    {
        const double Pitch = 33;
        const int Courses = 5;
        double rise = span / 2 * Math.Tan(double.DegreesToRadians(Pitch));
        // The slope is measured along the tiles, eaves included. For a span of 11 it is 6.4 / cos
        // 33 = 7.63, which makes five courses of 1.53.
        double course = (span / 2 + Eaves) / Math.Cos(double.DegreesToRadians(Pitch)) / Courses;
        // Courses are laid out flat from the ridge outwards. The extra .15 and the 6 degree tilt
        // make each overlap its neighbour like real tiles.
        var slope = Many(
            Courses,
            i => Course(i, course + .15, length + 2 * Eaves).TurnZ(6).At((i + .5) * course, .1, 0)
        );
        var attic = Flat(Cream, Curves.Oval(1.7, 1.7, 10)) + Flat(Sky, Curves.Oval(1.2, 1.2, 10)).At(0, 0, -.02);
        // Reaches .2 below the top of the walls, so that no slit shows between wall and gable.
        var gable =
            Flat(Walls, [(-span / 2, -.2), (span / 2, -.2), (span / 2, 0), (0, rise), (-span / 2, 0)])
            + attic.At(0, rise * .36, -.02);
        // The slope is turned before it is lifted, so it pivots about the ridge, and MirrorX then
        // supplies the other side.
        return slope.TurnZ(-Pitch).Up(rise).MirrorX()
            + gable.At(0, 0, -length / 2).MirrorZ()
            + Block(Roof.Lighter(.2f), .7, .4, length + 2 * Eaves + .1).Up(rise + .1);
    }

    /// <summary>A row of roof tiles, each row starting half a tile after the one above.</summary>
    private Shape Course(int row, double width, double length)
    {
        var color = Roof.Shaded(.03 * row);
        // Needs a length of at least 1.5 for one tile. A length of 16.8 gives 11 tiles, stretched
        // to 1.53 each.
        int tiles = (int)(length / 1.5);
        double each = length / tiles;
        // One tile fewer than fits, because odd rows are shifted by half a tile and the last would
        // stick out over the end. Only places whose Chance is below .55 get an accent.
        var accents = Many(
            tiles - 1,
            i =>
                Tile(color.Varied(i, row, .07), width, each)
                    .At(0, .31, (i + .5 + row % 2 * .5) * each - length / 2)
                    .If(Chance(row, i) < .55)
        );
        return Block(color, width, .3, length) + accents;
    }

    private Shape Chimney()
    {
        // Takes the same span as the roof below it, so it clears the ridge: for a span of 11 it is
        // 4.9 high against a rise of 3.57.
        double height = (RoofKind == RoofKind.Pitched ? Depth : Width) * .3 + 1.6;
        return Block(Terracotta, 1.4, height, 1.4)
            + Block(Cream, 1.75, .35, 1.75).Up(height)
            + Tile(Ink, .9, .9).Up(height + .36);
    }

    private Prop Side(double length, bool isFront)
    {
        // Rounds down but keeps at least one bay: a wall of 15 gets 3 bays of 5, and one of 11
        // gets 2 of 5.5.
        int bays = Math.Max(1, (int)(length / BayWidth));
        // The entrance takes bay bays / 2 of the front's ground floor: the middle of three, the
        // second of two. Shutters and flower boxes belong to the last case alone, so shop windows
        // get neither. The lighting depends on bay, length and storey, so walls of equal length
        // light the same bays.
        return Prop.All(
                from storey in Enumerable.Range(0, Storeys)
                from bay in Enumerable.Range(0, bays)
                let atStreet = isFront && storey == 0
                let part = atStreet && bay == bays / 2 ? Entrance()
                : atStreet && IsShop ? Window(3.4, 2.8, isLit: true).At(0, 0, y: -.7)
                : Window(1.9, 2.3, Chance(bay + (int)length, storey) < .65)
                    + Shutters().If(RoofKind != RoofKind.Flat)
                    + FlowerBox(bay).If(isFront)
                select part.At((bay + .5) * length / bays - length / 2, 0, y: storey * StoreyHeight)
            ) + Awning(Trim, length - .6).Up(5.7).If(isFront && IsShop);
    }

    private static Prop Window(double width, double height, bool isLit)
    {
        var pane = Quad(Sky, width, height).Gradient(Ice, Sky.Shaded(.12));
        var bars = Quad(Snow, .12, height) + Quad(Snow, width, .12);
        var frame =
            Quad(Snow, width + .44, height + .44).At(0, 0, -.02)
            + pane.At(0, 0, -.04)
            + bars.At(0, 0, -.08)
            + Block(Snow, width + .7, .18, .4).At(0, -height / 2 - .3, -.1);
        // The glow at -.06 lies between the pane at -.04 and the bars at -.08, so at night it
        // covers the glass while the bars still show in front.
        return new Prop(frame.Up(3.3))
        {
            Glow = pane.Gradient(Mustard, StreetFurniture.Lamplight).At(0, 3.3, -.06).If(isLit),
        };
    }

    /// <summary>
    /// Placed for the 1.9 window: its frame ends at 1.17 and the shutter begins at 1.21.
    /// </summary>
    private Shape Shutters() => Quad(Trim, .62, 2.6).At(1.52, 3.3, -.03).MirrorX();

    /// <summary>
    /// The bay number serves as the seed, so neighbouring windows alternate between coral and rose.
    /// </summary>
    private static Shape FlowerBox(int seed) =>
        Block(Walnut, 2.1, .45, .55).At(0, 1.45, -.4)
        + Many(
            4,
            i =>
                Dome(
                        i % 2 == 0 ? Leaf
                            : seed % 2 == 0 ? Coral
                            : Rose,
                        .36,
                        .45,
                        4
                    )
                    .At(-.75 + .5 * i, 1.85, -.45)
        );

    private Prop Entrance()
    {
        // Starts at -.14 because the stone base juts out .125 from the wall and would otherwise
        // cover the door's foot.
        var door =
            Flat(Snow, Curves.Arch(2.9, 4.6, .7, 5)).At(0, .3, -.14)
            + Flat(Trim, Curves.Arch(2.3, 4.3, .55, 5)).At(0, .3, -.16)
            + Flat(Ice, Curves.Arch(1.3, 1.2, .4, 5)).At(0, 2.9, -.18)
            + Flat(Brass, Curves.Oval(.3, .3, 6)).At(.78, 2.2, -.18)
            + Block(Grounds.Paving, 3.6, .32, 1.5).At(0, 0, -.75);
        // Two slabs that lean together over the door. A shop goes without, as its awning already
        // hangs there.
        var hood = Block(Roof, 2.2, .22, 1.5).At(1, 0, 0).TurnZ(-22).At(0, 5.55, -.7).MirrorX();
        return door + hood.If(!IsShop);
    }
}
