/*
 * Builds the water features of a scene as props: still ones such as the pond and fountain, and
 * moving ones driven by a callback that poses a node from a time t. Shapes are assembled around
 * the origin at ground level, then merged or handed to a blueprint. Flat layers are told apart
 * only by small height steps above Surface, so those offsets must keep their order. Splashing is
 * placed at the fountain's own heights, and its ripples come from the same method that serves a
 * rising fish.
 */
using Daro.Content.Furnishings;
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

internal static class Waters
{
    /// <summary>
    /// Flat layers stack upwards from here: pond bank .015, water .03 to .042, lily pads and glints
    /// .06, duck wake .065, ripples .07. Two large layers at one height would flicker.
    /// </summary>
    public const double Surface = .03;

    public static readonly Color Shallow = Color.Hex(0x8FDCE4);
    public static readonly Color Deep = Color.Hex(0x4FA9DC);

    /// <summary>A pond with stones, reeds and lilies. Its south-west bank is left open.</summary>
    public static Prop Pond(double width, double depth, int seed = 0)
    {
        const int Depths = 4;
        var shore = Puddle(width, depth, seed);
        // Four shrinking copies of the shore, at scales 1, .85, .7 and .55, darken towards the
        // middle. The blend stops at .75, short of Deep. Scaling comes before lifting, so the
        // heights stay .004 apart.
        var water = Many(
            Depths,
            i => Patch(Color.Lerp(Shallow, Deep, (float)i / Depths), shore).Scale(1 - .15 * i).Up(Surface + .004 * i)
        );
        var bank = Patch(Grounds.Gravel, Puddle(width + 1.5, depth + 1.5, seed)).Up(Surface - .015);
        // A share below 1 moves the point in towards the middle, and above 1 out onto the bank.
        // The shore's second coordinate becomes z.
        Xyz OnShore(int i, double share = 1) => (shore[i].Vector.X * share, Surface, shore[i].Vector.Y * share);
        // The i / 3 skips every fourth shore point, giving 21, 22, 23, 25, 26, 27, 29 and so on,
        // wrapped round the outline. The gaps keep the row from looking regular.
        var stones = Many(
            11,
            i =>
                Dome(Stone.Varied(i, 0, .1), .5 + .45 * Chance(i), .35 + .3 * Chance(i, 1), 5)
                    .TurnY(50 * i)
                    .Faceted()
                    .At(OnShore((21 + i + i / 3) % shore.Length, 1.05))
        );
        var reeds =
            Planting.Reeds().At(OnShore(2, .9))
            + Planting.Reeds().At(OnShore(4, .88))
            + Planting.Reeds().At(OnShore(9, .9));
        var lilies = Many(5, i => Lily(i).At(OnShore((i * 5 + 1) % shore.Length, .55 + .04 * i)));
        // The indices run 3, 7, 11, 15, 19 without wrapping, so the shore needs at least 20
        // points.
        var glints = Many(
            5,
            i => Patch(Ice, Curves.Oval(1.3, .14, 6)).TurnY(45).At(OnShore(i * 4 + 3, .2 + .1 * i)).Up(.03)
        );
        return new Prop(bank + water + stones + reeds + lilies + glints)
        {
            Solids = [Solid(1, .5), Solid(.8, .8), Solid(.5, 1)],
        };

        // Three crossed boxes stand in for the rounded outline and leave its corners walkable. A
        // pond of 10 by 8 passes 10 by 4, 8 by 6.4 and 5 by 8.
        Bounds Solid(double across, double along) => Area.Around(0, 0, width * across, depth * along).Between(0, 1);
    }

    public static Prop Fountain()
    {
        // The profile, as radius and height, climbs the outside, crosses the rim at 1.1 and drops
        // inside to .6. It has no floor, because the water at .8 covers the hole.
        var basin = Lathe(Grounds.Paving, [(4.1, 0), (4, .8), (4.2, .85), (4.15, 1.1), (3.55, 1.1), (3.5, .6)], 16);
        var column = Lathe(
            Cream,
            [
                (.9, .6),
                (.45, 1.3),
                (.4, 2.2),
                (1.9, 2.8),
                (1.9, 3),
                (.3, 2.9),
                (.25, 3.9),
                (.95, 4.3),
                (.9, 4.45),
                (0, 4.4),
            ],
            12
        );
        // The lower disc's radius of 3.6 runs slightly into the basin wall, which leaves no gap at
        // the edge. The others sit .01 above what they cover.
        var water =
            Disc(Shallow, 3.6, 16).Up(.8) + Disc(Deep.Lighter(.3f), 2.5, 16).Up(.81) + Disc(Shallow, 1.7, 12).Up(3.01);
        var jets =
            Tube(Ice, [.07, .11], [(1.8, 3, 0), (2.35, 2.5, 0), (2.6, .8, 0)], 2, 3).Ring(6)
            + Ball(Ice, .3, .55, .3, 6).Up(4.8);
        // Solid up to the rim of its basin: the ground beyond is seen over it, past the slender column.
        return Prop.Solid(basin + column + water + jets, 7.4, 7.4, height: 1.1);
    }

    /// <summary>The rings that spread from the foot of a <see cref="Fountain"/>, and the plume that dances on it.</summary>
    public static Prop Splashing() =>
        Ripples(3.4, seconds: 2.2f).At(0, 0, y: .8)
        + Prop.Moving(
                Blueprints.Shadowless(
                    "Plume",
                    Ball(Snow, .2, .4, .2, 6).Up(.6) + Ball(Ice, .12, 5).At(.5, .5, 0).Ring(5)
                ),
                seconds: 3.6f,
                (plume, t) =>
                {
                    // Four whole cycles fit in one loop of t, so the end meets the start. Cosine
                    // and sine are a quarter cycle apart: the plume is widest a moment before it
                    // is tallest.
                    plume.LocalScale = new Vector3(
                        1.1f + .2f * MathF.Cos(4 * t * MathF.Tau),
                        1.2f + .35f * MathF.Sin(4 * t * MathF.Tau),
                        1
                    );
                    plume.LocalRotation = Rotations.Yaw(360 * t);
                }
            )
            .At(0, 0, y: 4.5);

    /// <summary>Rings that widen and die away, as where a fish has risen.</summary>
    public static Prop Ripples(double radius, float seconds)
    {
        // Both profile points lie at height 0, which makes a flat band .13 wide whatever the
        // share. The radius must be large enough for the inner edge to stay positive.
        Shape Ring(double share) => Lathe(Snow, [(radius * share, 0), (radius * share - .13, 0)], 18);
        return Prop.Moving(
            Blueprints.SeeThrough("Ripples", (Ring(1) + Ring(.68)).Up(Surface + .04)),
            seconds,
            (rings, t) =>
            {
                rings.LocalScale = new Vector3(.25f + .75f * t, 1, .25f + .75f * t);
                // Alpha is zero at t = 0 and t = 1 and peaks at .8 between, which hides the jump
                // from full size back to a quarter.
                rings.Get<MeshRenderer>().Material.BaseColor = Color.White.WithAlpha(.8f * MathF.Sin(t * MathF.PI));
            }
        );
    }

    /// <summary>A duck that paddles round and round, with her ducklings in her wake.</summary>
    public static Prop Paddling(double radius, int ducklings)
    {
        var wake = Patch(Ice, [(.45, .2), (.85, -1), (.75, -1), (.4, -.1)]).MirrorX().Up(Surface + .035);
        // Dividing the angle by the radius keeps the spacing constant along the circle: the first
        // duckling trails by about 1.5 units and the next ones by about 1 more. The radius must
        // not be zero.
        var family =
            (Duck(Snow) + wake).At(-radius, 0, 0)
            + Many(ducklings, i => Duck(Mustard).Scale(.55).At(-radius, 0, 0).TurnY(-(85 + 55 * i) / radius));
        // The time for a lap grows with the radius, so the speed stays near .45 units a second on
        // any circle.
        return Prop.Moving(
            Blueprints.Shadowless("Ducks", family),
            seconds: 14 * (float)radius,
            (ducks, t) => ducks.LocalRotation = Rotations.Yaw(360 * t)
        );
    }

    /// <summary>A boat that rocks at anchor.</summary>
    public static Prop Bobbing(Shape boat) =>
        Prop.Moving(
            Blueprints.Shadowless("Boat", boat),
            seconds: 4.5f,
            (node, t) => node.LocalEuler = new Vector3(2 * MathF.Cos(t * MathF.Tau), 0, 4 * MathF.Sin(t * MathF.Tau))
        );

    /// <summary>
    /// Faces +Z, the way that Paddling's turn carries it from -X. One dark bar through the head
    /// sticks out at both sides as the eyes.
    /// </summary>
    public static Shape Duck(Color feathers) =>
        Ball(feathers, .42, .34, .62, 7).Up(.2)
        + Ball(feathers, .28, 6).At(0, .72, .42)
        + Block(Tangerine, .22, .09, .3).At(0, .62, .74)
        + Block(Ink, .54, .07, .07).At(0, .77, .52)
        + Lathe(feathers, [(.2, 0), (0, .5)], 4).TurnX(-50).At(0, .3, -.42);

    /// <summary>
    /// The arc from 20 to 340 degrees, joined to the centre, leaves a notch of 40 degrees. Even
    /// seeds also get a flower.
    /// </summary>
    private static Shape Lily(int seed) =>
        Patch(Leaf, [(0, 0), .. Curves.Arc((0, 0), (.6, .6), 20, 340, 7)]).TurnY(seed * 80).Up(.03)
        + Lathe(Rose, [(0, .04), (.28, .3), (0, .2)], 5).If(seed % 2 == 0);
}
