using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>A straight road with a pavement on each side. Traffic keeps to the right.</summary>
/// <param name="RunsNorth">Along Z if so, else along X.</param>
/// <param name="Middle">The other coordinate of its centre line.</param>
internal sealed record Street(bool RunsNorth, double Middle)
{
    public const double HalfRoad = 5;
    public const double HalfWidth = 9;

    private const double Lane = 2.5;
    private const double Footway = 7.2;
    private const double KerbHeight = .07;
    private const double Reach = 130;
    private const double DetailReach = 76;
    private const double SlabLength = 4;

    /// <summary>The middle of the road that crosses this one, measured along it.</summary>
    public double? Junction { get; init; }

    /// <summary>Where the zebra crossings lie along it.</summary>
    public double[] Crossings { get; init; } = [];

    /// <summary>A point some way along the street, and to the right of one who travels up it.</summary>
    public Site At(double along, double right) =>
        RunsNorth ? new Site(Middle + right, along) : new Site(along, Middle - right, 90);

    /// <summary>The street between two distances along it, pavements and all.</summary>
    public Area Stretch(double from, double to) =>
        RunsNorth
            ? new Area(Middle - HalfWidth, from, Middle + HalfWidth, to)
            : new Area(from, Middle - HalfWidth, to, Middle + HalfWidth);

    /// <summary>Points in the lane of one who drives through them in order.</summary>
    public Site[] Drive(params double[] stops) => Follow(stops, Lane);

    public Site[] Walk(params double[] stops) => Follow(stops, Footway);

    public void Lay(Scenery scenery)
    {
        // The two roads of a junction differ by a hair, so that their shared corners do not flicker.
        var origin = At(0, 0);
        double lift = RunsNorth ? 0 : .004;
        scenery.Cover((Carriageway() + Pavements()).TurnY(origin.Heading).At(origin.X, lift, origin.Z));
        scenery.KeepClear(Stretch(-Reach, Reach));
    }

    /// <summary>Stands lamps at the kerb, on the right of the street for a positive <paramref name="side"/>.</summary>
    public void Light(Scenery scenery, int side, params double[] distances)
    {
        foreach (var site in distances.Select(along => At(along, side * (HalfRoad + .8))))
            scenery.Add(StreetFurniture.LampPost, site.X, site.Z);
    }

    private Site[] Follow(double[] stops, double offset) =>
        Array.ConvertAll(stops, along => At(along, stops[^1] > stops[0] ? offset : -offset));

    private Shape Carriageway()
    {
        var dashes = Steps(-Reach, Reach, 6)
            .Where(along =>
                !IsAtJunction(along, HalfWidth) && !Crossings.Any(crossing => Math.Abs(crossing - along) < 4.5)
            )
            .Select(along => Tile(Cream, .3, 2.6).At(0, .012, along));
        var zebras = Crossings.Select(along => Tile(Cream, .8, 3.4).Row(6, (1.55, 0, 0)).At(0, .012, along));
        var covers = Steps(-DetailReach, DetailReach, 38)
            .Select(along =>
                (Disc(Slate.Lighter(.1f), .85, 10) + Disc(Road.Lighter(.08f), .62, 10).Up(.004)).At(
                    1.9,
                    .012,
                    along + 9
                )
            );
        return Tile(Road, 2 * HalfRoad, 2 * Reach) + Group([.. dashes, .. zebras, .. covers]);
    }

    private Shape Pavements()
    {
        (double From, double To)[] runs = Junction is { } middle
            ? [(-Reach, middle - HalfRoad), (middle + HalfRoad, Reach)]
            : [(-Reach, Reach)];
        return Group(runs.Select(run => Pavement(run.From, run.To))).MirrorX();
    }

    private static Shape Pavement(double from, double to)
    {
        const double Kerb = .45;
        var whole = new Area(HalfRoad + Kerb, from, HalfWidth, to);
        var near = whole with { South = Math.Max(from, -DetailReach), North = Math.Min(to, DetailReach) };
        return Tile(Grounds.Paving, whole, KerbHeight - .04)
            + Grounds.Slabs(Grounds.Paving, near, SlabLength * .7, KerbHeight - .03)
            + Block(Cream.Shaded(.08), Kerb, KerbHeight + .03, to - from).At(HalfRoad + Kerb / 2, 0, (from + to) / 2)
            + Tile(Road.Shaded(.14), .5, to - from).At(HalfRoad - .25, .008, (from + to) / 2);
    }

    private bool IsAtJunction(double along, double within) =>
        Junction is { } middle && Math.Abs(along - middle) < within;

    private static IEnumerable<double> Steps(double from, double to, double step) =>
        Enumerable.Range(0, (int)((to - from) / step)).Select(i => from + (i + .5) * step);
}
