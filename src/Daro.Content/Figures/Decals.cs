/*
 * Builds thin shapes for faces and clothes: round spots, brush strokes and filled outlines, with
 * helpers that make or move outlines. Each shape is drawn flat around the XY plane and raised
 * along Z by Lift, whose small steps per layer decide what covers what. Callers position the
 * result and then bend it onto a surface, as Bodies does with OnFace.
 */
using Daro.Engine.Geometry;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Figures;

/// <summary>Low reliefs drawn in the XY plane, to be laid on a face or a garment. Higher layers cover lower ones.</summary>
internal static class Decals
{
    /// <summary>
    /// The lathe makes a dome of radius 1 and height 1 about the Y axis; TurnX points it along Z,
    /// and only then does Scale give it its width, its height and a depth of 0.005. With sides left
    /// at 0, a spot under 0.06 in both directions gets 8 sides and a larger one 14.
    /// </summary>
    public static Shape Spot(
        Color color,
        double x,
        double y,
        double width,
        double height,
        int layer = 0,
        int sides = 0
    ) =>
        Lathe(
                color,
                [(1, 0), (0.55, 0.8), (0, 1)],
                sides > 0 ? sides
                    : Math.Max(width, height) < 0.06 ? 8
                    : 14
            )
            .TurnX(90)
            .Scale(width, height, 0.005)
            .At(x, y, Lift(layer));

    /// <summary>
    /// Two equal radii keep the half width the same from end to end.
    /// </summary>
    public static Shape Stroke(Color color, double radius, Xy[] through, int layer = 0) =>
        Stroke(color, [radius, radius], through, layer);

    /// <summary>A brush stroke whose half width runs through <paramref name="radii"/>.</summary>
    public static Shape Stroke(Color color, double[] radii, Xy[] through, int layer = 0) =>
        Tube(
                color,
                radii,
                [.. through.Select(point => new Xyz(new Vector3(point, 0)))],
                steps: through.Length > 4 ? 2 : 3,
                sides: 4
            )
            .Where(point => point.Z > 0)
            .Scale(1, 1, 0.4)
            .At(0, 0, Lift(layer));

    /// <summary>Fills an outline, all of which can be seen from its middle.</summary>
    public static Shape Fill(Color color, Xy[] outline, int layer = 0)
    {
        // The mean of the corners, from which a wedge is drawn to each edge. If an edge were
        // hidden from this point, its wedge would spill outside the outline.
        var middle = outline.Aggregate(Vector2.Zero, (sum, point) => sum + point.Vector) / outline.Length;
        return Many(
            outline.Length,
            index =>
            {
                // The remainder joins the last corner to the first, so the outline must not repeat
                // its first point at the end.
                var (from, to) = (
                    outline[index].Vector - middle,
                    outline[(index + 1) % outline.Length].Vector - middle
                );
                // A positive cross product means a counterclockwise wedge, as from (1, 0) to (0,
                // 1). Swapping its ends winds all wedges alike, so they face the same side
                // whichever way the outline was listed.
                if (from.X * to.Y > from.Y * to.X)
                    (from, to) = (to, from);
                // Cuts the wedge into cells of less than about 0.16, so that it has points enough
                // to bend with a curved surface. An edge of 0.4 gives 1 + 2 = 3 pieces.
                var pieces = 1 + (int)(Vector2.Distance(from, to) / 0.16f);
                var rings = 1 + (int)(MathF.Max(from.Length(), to.Length()) / 0.16f);
                return Surface(
                    color,
                    pieces,
                    rings,
                    (u, v) => new Vector3(middle + Vector2.Lerp(from, to, (float)u) * (float)v, (float)Lift(layer))
                );
            }
        );
    }

    /// <summary>An outline moved so that its origin is at a point.</summary>
    public static Xy[] At(this Xy[] outline, double x, double y) =>
        [.. outline.Select(point => (Xy)(point.Vector.X + x, point.Vector.Y + y))];

    /// <summary>
    /// Only the right half is listed, from the notch at the top, over the lobe, to the tip; both
    /// ends lie on x = 0, where the mirrored half joins.
    /// </summary>
    public static Xy[] Heart(double size) =>
        Curves.Symmetric([
            (0, 0.45 * size),
            (0.25 * size, 0.85 * size),
            (0.7 * size, 0.9 * size),
            (size, 0.5 * size),
            (0.85 * size, 0),
            (0, -0.9 * size),
        ]);

    /// <summary>
    /// Layers 0, 1 and 2 lie at 0.008, 0.015 and 0.022. The step of 0.007 exceeds a spot's depth of
    /// 0.005, so a spot stays below the next layer.
    /// </summary>
    private static double Lift(int layer) => 0.008 + 0.007 * layer;
}
