/*
 * Builds fences that start at x = 0 and end at the given length. Each style makes its rails or
 * wall, fills in the thin parts with Spaced, where it has them, and the uprights with Posts, then
 * passes the sum to Fence, which adds the solid box. Posts and Spaced stretch their steps to fit,
 * so no style has to trim its last bay.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Palette;
using static Daro.Content.Places.Blocks;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Places;

/// <summary>Fences that run along +X, for <see cref="Scenery.Run"/>.</summary>
internal static class Fences
{
    private const double BayLength = 4;

    public static Prop Picket(double length)
    {
        var picket = Card(Snow, [(-.21, .12), (.21, .12), (.21, 1.55), (0, 1.85), (-.21, 1.55)]);
        // Set .08 back in Z, so that the rails run behind the pickets.
        var rails = Block(Cream, length, .17, .1).At(length / 2, .5, .08).Repeat(2, (0, .7, 0));
        var post = Block(Snow, .36, 1.9, .36) + Lathe(Snow, [(.34, 1.9), (0, 2.2)], 4).TurnY(45).Faceted();
        return Fence(length, rails + Spaced(picket, length, .7) + Posts(post, length));
    }

    public static Prop Ranch(double length)
    {
        var rails = Block(Oak, length, .3, .14).At(length / 2, .55, 0).Repeat(2, (0, .7, 0));
        return Fence(length, rails + Posts(Lathe(Walnut, [(.24, 0), (.24, 1.8), (0, 1.95)], 6), length));
    }

    public static Prop Railings(double length)
    {
        var bar = Lathe(Navy, [(.11, .5), (0, 2.45)], 3);
        var wall =
            Block(Grounds.Paving, length, .55, .55).At(length / 2, 0, 0)
            + Block(Navy, length, .1, .1).At(length / 2, 1.75, 0);
        return Fence(length, wall + Spaced(bar, length, .8) + Posts(Pier(2.2), length, 2 * BayLength));
    }

    /// <summary>A brick pillar with a stone cap.</summary>
    public static Shape Pier(double height) =>
        Block(Terracotta, .9, height, .9)
        + Lathe(Cream, [(.8, height), (.8, height + .2), (0, height + .5)], 4).TurnY(45).Faceted();

    /// <summary>
    /// The solid box is .3 thick and 2 high for each style, whatever the height of its posts.
    /// </summary>
    private static Prop Fence(double length, Shape body) =>
        new(body) { Solids = [new Area(0, -.15, length, .15).Between(0, 2)] };

    private static Shape Posts(Shape post, double length, double bay = BayLength)
    {
        // At least one bay, so a short fence still has a post at both ends and the division holds.
        // A length of 10 rounds to 2 bays of 5, with posts at 0, 5 and 10.
        int bays = Math.Max(1, (int)Math.Round(length / bay));
        return post.Repeat(bays + 1, (length / bays, 0, 0));
    }

    private static Shape Spaced(Shape part, double length, double step)
    {
        // Parts sit half a step in from the ends, clear of the end posts: a length of 10 at .7
        // gives 14 parts about .714 apart, the first at .357.
        int count = (int)Math.Round(length / step);
        return part.Row(count, (length / count, 0, 0)).At(length / 2, 0, 0);
    }
}
