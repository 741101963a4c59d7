/*
 * Registers nightstands, dressers and wardrobes by name, pairing each name with a lambda that
 * calls Cabinetry.Cabinet. The arguments run width, depth, finish, legs, cap and then the tiers
 * from the floor up, so the first tier written is the lowest. No height is passed in: it follows
 * from the legs and the sum of the tier heights. Within a finish the order is body, fronts, metal
 * and an optional pull, which is a knob when left out.
 */
using static Daro.Content.Furnishings.Cabinetry;
using static Daro.Content.Furnishings.Front;
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

internal sealed class BedroomStorage : FurnitureRange
{
    protected override void Define()
    {
        // Height comes out as .2 for bun feet, .12 for the closing board and two tiers of .5, so
        // the carcass ends at 1.32 before the lid.
        Add(
            "nightstand01",
            () => Cabinet(1.4, 1.2, new(Oak, Oak, Ink, Pull.Cup), Legs.Bun, Cap.Lid, new(.5, Drawer), new(.5, Drawer))
        );
        // A lone tier must name its type. With a single argument, a bare new(...) would take the
        // params array as its target and not compile.
        Add(
            "nightstand02",
            () => Cabinet(1.2, 1.1, new(Birch, Cream, Walnut), Legs.Splayed, Cap.Flush, new Tier(.62, Drawer))
        );
        // The books are listed first and so sit below the drawer.
        Add(
            "nightstand03",
            () => Cabinet(1.4, 1.1, new(Teal, Teal, Brass), Legs.Block, Cap.Lid, new(.7, Books), new(.4, Drawer))
        );
        Add(
            "nightstand04",
            () => Cabinet(1.4, 1.2, new(Mahogany, Walnut, Brass), Legs.Cabriole, Cap.Cornice, new Tier(.7, Panelled))
        );

        // Full-width drawers here are 3 - .12 - .06 = 2.82 wide, beyond the 1.9 limit in Closure,
        // so they get two handles; the three small ones on top get one.
        Add(
            "dresser01",
            () =>
                Cabinet(
                    3,
                    1.3,
                    new(Rose, Cream, Brass),
                    Legs.Cabriole,
                    Cap.Cornice,
                    new(.55, Drawer),
                    new(.55, Drawer),
                    new(.4, Drawer, Drawer, Drawer)
                )
        );
        Add(
            "dresser02",
            () =>
                Cabinet(
                    3.5,
                    1.3,
                    new(Oak, Oak, Ink, Pull.Cup),
                    Legs.Plinth,
                    Cap.Lid,
                    new(.6, Drawer, Drawer),
                    new(.6, Drawer, Drawer),
                    new(.6, Drawer, Drawer)
                )
        );
        // The rows split the same inner width of 3.48 separately: three cells of 1.16 below, two
        // of 1.74 above, so their dividers do not line up.
        Add(
            "dresser03",
            () =>
                Cabinet(
                    3.6,
                    1.2,
                    new(Navy, Navy, Brass, Pull.Bar),
                    Legs.Sled,
                    Cap.Flush,
                    new(.9, Louvred, Drawer, Louvred),
                    new(.5, Drawer, Drawer)
                )
        );
        Add(
            "dresser04",
            () =>
                Cabinet(
                    2.6,
                    1.2,
                    new(Walnut, Mustard, Walnut),
                    Legs.Splayed,
                    Cap.Flush,
                    new(.5, Drawer),
                    new(.5, Drawer),
                    new(.5, Drawer, Drawer)
                )
        );
        Add(
            "dresser05",
            () =>
                Cabinet(
                    1.8,
                    1.2,
                    new(Sky, Cream, Oak),
                    Legs.Block,
                    Cap.Lid,
                    new(.75, Basket),
                    new(.55, Drawer),
                    new(.55, Drawer),
                    new(.55, Drawer)
                )
        );
        // The cup pull shows on the drawers only, because Closure swaps it for a knob on the
        // panelled doors.
        Add(
            "dresser06",
            () =>
                Cabinet(
                    3,
                    1.4,
                    new(Mahogany, Walnut, Brass, Pull.Cup),
                    Legs.Turned,
                    Cap.Cornice,
                    new(1, Panelled, Panelled),
                    new(.45, Drawer, Drawer, Drawer)
                )
        );

        Add(
            "wardrobe01",
            () =>
                Cabinet(
                    2.5,
                    1.5,
                    new(Birch, Birch, Walnut),
                    Legs.Block,
                    Cap.Lid,
                    new(.6, Drawer),
                    new(3.3, Plain, Plain)
                )
        );
        // With three doors the handle sides come out as right, left, left, so the mirrored middle
        // door shares its meeting edge with the first.
        Add(
            "wardrobe02",
            () =>
                Cabinet(
                    3.8,
                    1.6,
                    new(Sage, Sage, Brass),
                    Legs.Bun,
                    Cap.Cornice,
                    new(.65, Drawer, Drawer, Drawer),
                    new(3.4, Louvred, Mirrored, Louvred)
                )
        );
        // The arched cap gives no surface to stand things on, unlike the other wardrobes' caps.
        Add(
            "wardrobe03",
            () =>
                Cabinet(
                    3.4,
                    1.7,
                    new(Mahogany, Walnut, Brass, Pull.Cup),
                    Legs.Cabriole,
                    Cap.Arch,
                    new(.6, Drawer, Drawer),
                    new(3.2, Panelled, Panelled)
                )
        );
        // Both rows have four fronts, which keeps the dividers in line, and the doors open in
        // pairs with handles side by side.
        Add(
            "wardrobe04",
            () =>
                Cabinet(
                    4.4,
                    1.6,
                    new(Snow, Snow, Slate, Pull.Bar),
                    Legs.Plinth,
                    Cap.Flush,
                    new(3.6, Plain, Mirrored, Mirrored, Plain),
                    new(.8, Plain, Plain, Plain, Plain)
                )
        );
        // The clothes tier needs its height: the longest garment hangs 2.2 below the compartment's
        // ceiling, and 2.5 less the .12 board leaves 2.38.
        Add(
            "wardrobe05",
            () =>
                Cabinet(
                    3.6,
                    1.5,
                    new(Cream, Lilac, Brass),
                    Legs.Tapered,
                    Cap.Cornice,
                    new(.6, Drawer, Drawer),
                    new(2.5, Clothes, Mirrored),
                    new(.75, Basket, Basket, Basket)
                )
        );
    }
}
