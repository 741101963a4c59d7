using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>The shapes of a wall, in the wall's own space.</summary>
internal static class Masonry
{
    /// <summary>A paint's texture repeats after this many units.</summary>
    public const double TextureSize = 4;

    private const double Half = Wall.Thickness / 2;

    /// <summary>Keeps what is inside the wall from flickering through its faces.</summary>
    private const double Inset = .012;

    private static readonly Color Coping = Color.Hex(0x8A7391);

    /// <summary>One painted side between two heights, already in the world, so that patterns run on across joints.</summary>
    public static Shape Face(Wall wall, int side, double bottom, double top) =>
        Group(
                wall.Panels(bottom, top)
                    .Select(panel =>
                        Quad(Color.White, panel.To - panel.From, panel.Top - panel.Bottom)
                            .TurnY(side < 0 ? 0 : 180)
                            .At((panel.From + panel.To) / 2, (panel.Bottom + panel.Top) / 2, side * Half)
                    )
            )
            .Transform(wall.ToWorld)
            .Wrap(point => ((point.X - point.Z) / TextureSize, (FloorPlan.FloorHeight - point.Y) / TextureSize));

    /// <summary>Everything of a standing wall but its paint and glass, from a height up.</summary>
    public static Shape High(Wall wall, double bottom, Color curtains) =>
        Core(wall, bottom, Wall.Height)
        + Box(Coping, wall.End - wall.Start + .16, .24, Wall.Thickness + .2, .06)
            .At((wall.Start + wall.End) / 2, Wall.Height, 0)
        + Group(wall.Holes.Select(hole => Dressing(wall, hole.Opening, curtains).At(hole.Along, 0, 0)))
        + Skirting(wall).If(bottom == 0);

    /// <summary>The stub of a wall. Its coping is narrow enough to hide inside the wall that may stand on it.</summary>
    public static Shape Low(Wall wall) =>
        Core(wall, 0, Wall.LowHeight)
        + Along(
            wall,
            length => Box(Coping, length - 2 * Inset, .26, Wall.Thickness - Inset, .06).Up(Wall.LowHeight - .1)
        )
        + Skirting(wall);

    /// <summary>The stone course that an outer wall stands on.</summary>
    public static Shape Footing(Wall wall) =>
        Block(Stone, wall.End - wall.Start + .2, FloorPlan.FloorHeight + .04, Wall.Thickness + .2)
            .At((wall.Start + wall.End) / 2, -FloorPlan.FloorHeight - .05, 0);

    public static Shape Glass(Wall wall) =>
        Group(
            wall.Holes.Where(hole => !hole.Opening.IsWalkedThrough)
                .Select(hole => Joinery.Pane(hole.Opening).At(hole.Along, 0, 0))
        );

    private static Shape Dressing(Wall wall, Opening opening, Color curtains) =>
        opening.IsWalkedThrough
            ? Joinery.Casing(opening).If(wall.IsInner)
            : (Joinery.Sash(opening) + Joinery.Curtains(opening, curtains)).TurnY(wall.Front is null ? 180 : 0);

    private static Shape Core(Wall wall, double bottom, double top) =>
        Group(
            wall.Panels(bottom, top)
                .Select(panel =>
                    Block(Cream, panel.To - panel.From - Inset, panel.Top - panel.Bottom, Wall.Thickness - 2 * Inset)
                        .At((panel.From + panel.To) / 2, panel.Bottom, 0)
                )
        );

    private static Shape Skirting(Wall wall) =>
        Group(
            wall.Sides.Where(side => side.Room is not null)
                .Select(side => Along(wall, length => Block(Snow, length - .1, .36, .1).At(0, 0, side.Sign * Half)))
        );

    private static Shape Along(Wall wall, Func<double, Shape> ofLength) =>
        Group(
            wall.SpansBetween(opening => opening.IsWalkedThrough)
                .Select(span => ofLength(span.To - span.From).At((span.From + span.To) / 2, 0, 0))
        );
}
