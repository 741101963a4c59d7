using Daro.Engine.Animation;
using Daro.Engine.Geometry;

namespace Daro.Content.Places;

/// <summary>A piece of scenery. Like furniture it stands on the origin and faces -Z.</summary>
internal sealed record Prop(Shape Body)
{
    /// <summary>Low props, such as benches and tubs, are solid this high all the same, as walls are to walkers.</summary>
    private const double LeastHeight = 3;

    /// <summary>What shines at night, drawn just outside the glass that it lights.</summary>
    public Shape Glow { get; init; } = Shape.Empty;

    /// <summary>
    /// The boxes that walkers and furniture keep out of. Those taller than a figure also hide from a click what lies
    /// behind them.
    /// </summary>
    public Bounds[] Solids { get; init; } = [];

    /// <summary>Where its lamps throw their pools of light.</summary>
    public Vector3[] Lamps { get; init; } = [];

    public Mover[] Movers { get; init; } = [];

    public static implicit operator Prop(Shape body) => new(body);

    public static Prop operator +(Prop first, Prop second) =>
        new(first.Body + second.Body)
        {
            Glow = first.Glow + second.Glow,
            Solids = [.. first.Solids, .. second.Solids],
            Lamps = [.. first.Lamps, .. second.Lamps],
            Movers = [.. first.Movers, .. second.Movers],
        };

    public static Prop All(IEnumerable<Prop> props) =>
        props.Aggregate(new Prop(Shape.Empty), (all, next) => all + next);

    /// <summary>A prop on a footprint that is solid up to its top, or up to <paramref name="height"/> if given.</summary>
    public static Prop Solid(Shape body, double width, double depth, double? height = null) =>
        new(body)
        {
            Solids = [Area.Around(0, 0, width, depth).Between(0, height ?? Math.Max(LeastHeight, body.Bounds.Max.Y))],
        };

    /// <summary>A prop that repeats a motion for ever, given as its pose at each share of the loop.</summary>
    public static Prop Moving(Func<Node> blueprint, float seconds, Action<Node, float> pose)
    {
        var loop = Clip.Loop("Move", seconds, pose);
        return new(Shape.Empty) { Movers = [new(() => blueprint().Add(new Animator(loop)).Node, Matrix4x4.Identity)] };
    }

    public Prop At(double x, double z, double heading = 0, double scale = 1, double y = 0)
    {
        var matrix =
            Matrix4x4.CreateScale((float)scale)
            * Matrix4x4.CreateRotationY((float)double.DegreesToRadians(heading))
            * Matrix4x4.CreateTranslation((Xyz)(x, y, z));
        return new Prop(Body.Transform(matrix))
        {
            Glow = Glow.Transform(matrix),
            Solids = Array.ConvertAll(Solids, solid => solid.Transformed(matrix)),
            Lamps = Array.ConvertAll(Lamps, lamp => Vector3.Transform(lamp, matrix)),
            Movers = Array.ConvertAll(Movers, mover => mover with { Placement = mover.Placement * matrix }),
        };
    }

    /// <summary>Lays a prop that runs along +X from one point towards another.</summary>
    public static Prop Between(Vector2 from, Vector2 to, Func<double, Prop> ofLength) =>
        ofLength(Vector2.Distance(from, to))
            .At(from.X, from.Y, -double.RadiansToDegrees(Math.Atan2(to.Y - from.Y, to.X - from.X)));
}
