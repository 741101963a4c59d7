/*
 * Registers sideboards, television tables and hutches, each as a name paired with a lambda that
 * builds the piece when called. Define passes them to the inherited Add, and most go straight to
 * Cabinet with a width, a depth, a finish, legs, a cap and one or more tiers. The two hutches go
 * through Hutch, which joins two cabinets into one piece and uses Drawers to match the lower one's
 * drawers to its doors.
 */
using static Daro.Content.Furnishings.Cabinetry;
using static Daro.Content.Furnishings.Front;
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

internal sealed class Sideboards : FurnitureRange
{
    protected override void Define()
    {
        // A lone tier spells out its type, here and below, because a bare new(...) could stand for
        // the params array as well as for a tier and would not resolve.
        Add(
            "sideboard",
            () =>
                Cabinet(
                    3.8,
                    1.2,
                    new(Walnut, Teal, Brass),
                    Legs.Splayed,
                    Cap.Flush,
                    new Tier(1.15, Plain, Books, Plain)
                )
        );
        Add(
            "sideboard3",
            () =>
                Cabinet(
                    4.8,
                    1.4,
                    new(Mahogany, Mahogany, Brass, Pull.Cup),
                    Legs.Cabriole,
                    Cap.Cornice,
                    new(1.1, Panelled, Glazed, Glazed, Panelled),
                    new(.42, Drawer, Drawer, Drawer, Drawer)
                )
        );
        Add(
            "sideboard4",
            () =>
                Cabinet(
                    4.2,
                    1.2,
                    new(Slate, Birch, Ink, Pull.Bar),
                    Legs.Sled,
                    Cap.Flush,
                    new Tier(1.2, Louvred, Louvred, Louvred, Louvred)
                )
        );

        Add(
            "tv_table01",
            () => Cabinet(3.6, 1.3, new(Oak, Oak, Ink), Legs.Block, Cap.Lid, new Tier(.8, Plain, Player, Plain))
        );
        Add(
            "tv_table02",
            () => Cabinet(3.4, 1.3, new(Walnut, Coral, Cream), Legs.Splayed, Cap.Flush, new Tier(.65, Drawer, Player))
        );
        Add(
            "tv_table03",
            () =>
                Cabinet(
                    5,
                    1.4,
                    new(Snow, Snow, Slate, Pull.Bar),
                    Legs.Plinth,
                    Cap.Lid,
                    new(.5, Drawer, Drawer, Drawer),
                    new(.5, Open, Player, Open)
                )
        );
        Add(
            "tv_table04",
            () =>
                Cabinet(
                    4.4,
                    1.3,
                    new(Navy, Mustard, Brass, Pull.Bar),
                    Legs.Hairpin,
                    Cap.Flush,
                    new Tier(.72, Louvred, Player, Basket, Louvred)
                )
        );

        // Two doors also give the buffet two drawers, so each column is about 3 / 2 = 1.5 wide,
        // while the tiers above hold a single front each.
        Add(
            "hutch_buffet01",
            () =>
                Hutch(
                    3,
                    new(Sage, Cream, Walnut),
                    Legs.Bun,
                    Cap.Lid,
                    [Panelled, Panelled],
                    new(.75, Jars),
                    new(.7, Teacups),
                    new(.85, Plates)
                )
        );
        Add(
            "hutch_buffet02",
            () =>
                Hutch(
                    3.8,
                    new(Walnut, Walnut, Brass),
                    Legs.Plinth,
                    Cap.Arch,
                    [Panelled, Panelled, Panelled],
                    new(.75, Teacups),
                    new(1.7, Glazed, Glazed, Glazed)
                )
        );
    }

    /// <summary>
    /// The lower cabinet has a fixed depth and a lid; the caller's cap goes to the upper one alone.
    /// </summary>
    private static Piece Hutch(double width, Finish finish, Legs legs, Cap cap, Front[] doors, params Tier[] above)
    {
        var buffet = Cabinet(width, 1.4, finish, legs, Cap.Lid, new(1.1, doors), new(.42, Drawers(doors.Length))).Body;
        var shelves = Cabinet(width - .1, .85, finish, Legs.Plinth, cap, above).Body;
        // Measuring the buffet's bounds keeps the join right whatever the legs add to its height.
        // The .2 makes the bodies overlap, and .27 is close to half their difference in depth,
        // (1.4 - .85) / 2 = .275, which brings them nearly level on one long side.
        return Piece.Standing(buffet + shelves.At(0, buffet.Bounds.Max.Y - .2, .27));
    }

    private static Front[] Drawers(int count)
    {
        var drawers = new Front[count];
        // Drawer is the enum's first member, so a new array holds it already; the loop keeps this
        // true if the enum is reordered.
        for (int i = 0; i < count; i++)
            drawers[i] = Drawer;
        return drawers;
    }
}
