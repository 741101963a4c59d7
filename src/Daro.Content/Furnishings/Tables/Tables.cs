/*
 * Registers dining, coffee and occasional tables, each as a name with a lambda that calls
 * Tabletops.Table. Define splits the work into three methods, each with its own usual height in a
 * constant H, though the two narrow tables among the occasional ones use DiningHeight. Dressings
 * are laid out around the middle of the table with zero as their base, because Table itself lifts
 * them onto the top, or onto a low shelf when they are passed as shelved.
 */
using static Daro.Content.Furnishings.Tabletops;
using static Daro.Content.Furnishings.Trinkets;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Tables : FurnitureRange
{
    protected override void Define()
    {
        DefineDining();
        DefineCoffee();
        DefineOccasional();
    }

    private void DefineDining()
    {
        const double H = DiningHeight;
        // The mats are .62 deep, so at .88 from the middle they reach from .57 to 1.19: clear of
        // the runner, which ends at .35, and inside the table's edge at 1.4.
        Add(
            "table01",
            () =>
                Table(
                    (6, H, 2.8),
                    Top.Inlaid,
                    Legs.Cabriole,
                    Mahogany,
                    Mahogany,
                    Runner(Wine, 6, .7) + Settings(Cream, 3, .88)
                )
        );
        Add("table02", () => Table((4.5, H, 2.5), Top.Rounded, Legs.Turned, Oak, Oak, Settings(Teal, 2, .75)));
        // A runner as long as the table is wide reaches both ends, as it does on several tables
        // here.
        Add("table03", () => Table((3.5, H, 2), Top.Square, Legs.Block, Birch, Birch, Runner(Coral, 3.5)));
        Add("table04", () => Table((4.2, H, 2.6), Top.Oval, Legs.Pedestal, Snow, Brass, Doily(Mint, .6)));
        // Turned by 45 degrees, the 1.3 square reaches about .92 from the middle at its corners,
        // still within the top's half width of 1.1.
        Add(
            "table05",
            () => Table((2.2, H, 2.2), Top.Rounded, Legs.Tripod, Cherry, Slate, Box(Cream, 1.3, .02, 1.3, 0).TurnY(45))
        );
        Add("table06", () => Table((3, H, 2.2), Top.Planks, Legs.Turned, Oak, Sage, Doily(Cream, .55)));
        // The quarter turn lays the runner across the table, so its length of 2 has to match the
        // depth and not the width.
        Add(
            "table07",
            () => Table((3.6, H, 2), Top.Square, Legs.Hairpin, Walnut, Ink, Runner(Mustard, 2, .9).TurnY(90))
        );
        Add("table08", () => Table((4.5, H, 2.3), Top.Planks, Legs.Sled, Walnut, Slate, Settings(Slate, 2, .7)));
        Add("table09", () => Table((4, H, 2.2), Top.Rounded, Legs.Splayed, Snow, Birch, Runner(Sage, 4)));
        Add("table10", () => Table((5, H, 2.4), Top.Planks, Legs.Trestle, Oak, Cream, Runner(Denim, 5)));
        Add(
            "kitchentable03",
            () => Table((2.5, H, 2.2), Top.Square, Legs.Tapered, Mint, Cream, Settings(Mustard, 1, .65))
        );
        // The mug stands about .68 from the middle, well within the top's radius of 1.15; an
        // offset for a round top has to be checked along the diagonal, not on each axis alone.
        Add("round_table", () => Table((2.3, H, 2.3), Top.Oval, Legs.Tripod, Cream, Ink, Mug(Coral).At(.55, 0, -.4)));
        Add("round_table1", () => Table((2.6, H, 2.6), Top.Cloth, Legs.Pedestal, Rose, Walnut, Doily(Cream, .7)));
        // One setting per side gives two places, and the same pair turned by 90 degrees makes
        // four. A mat's outer corners lie about 1.49 from the middle, within the radius of 1.7.
        Add(
            "round_table2",
            () =>
                Table(
                    (3.4, H, 3.4),
                    Top.Oval,
                    Legs.Pedestal,
                    Oak,
                    Cream,
                    Settings(Lilac, 1, 1.1) + Settings(Lilac, 1, 1.1).TurnY(90)
                )
        );
    }

    private void DefineCoffee()
    {
        const double H = CoffeeHeight;
        // The last two arguments go to different levels: the mug lies on the top and the book on
        // the shelf, which exists only because something is passed for it.
        Add(
            "coffee_table01",
            () =>
                Table(
                    (3, H, 1.7),
                    Top.Square,
                    Legs.Block,
                    Oak,
                    Oak,
                    Mug(Teal).At(1.1, 0, -.45),
                    Book(Lilac).At(-.6, 0, -.2)
                )
        );
        // Turning comes before moving, so the book spins about its own middle; the other way round
        // it would swing about the middle of the table.
        Add(
            "coffee_table02",
            () => Table((3.1, H, 2), Top.Pebble, Legs.Pedestal, Lilac, Brass, Book(Cream).TurnY(20).At(-.8, 0, 0))
        );
        Add(
            "coffee_table03",
            () => Table((2.5, H, 1.5), Top.Square, Legs.Tapered, Birch, Birch, Book(Coral).TurnY(-15).At(.7, 0, .1))
        );
        Add("coffee_table04", () => Table((2.4, H, 1.5), Top.Planks, Legs.Crossed, Oak, Walnut));
        Add("coffee_table05", () => Table((3, H, 1.8), Top.Oval, Legs.Cabriole, Walnut, Walnut, Doily(Cream, .55)));
        // Naming the argument skips the dressing; without the name the basket would land on the
        // top and there would be no shelf.
        Add(
            "coffee_table06",
            () =>
                Table((3, H, 1.6), Top.Planks, Legs.Sled, Walnut, Ink, shelved: Basket(Sand, .9, .35, .8).At(.6, 0, 0))
        );
        Add(
            "coffee_table07",
            () => Table((2.6, H, 1.5), Top.Rounded, Legs.Splayed, Snow, Birch, Mug(Sage).At(-.85, 0, .3))
        );
        Add(
            "coffee_table08",
            () => Table((2.9, H, 1.7), Top.Pebble, Legs.Hairpin, Tangerine, Ink, Book(Teal).TurnY(-25).At(.6, 0, 0))
        );
    }

    private void DefineOccasional()
    {
        const double H = SideHeight;
        Add("small_coffee_table1", () => Table((1.6, H, 1.6), Top.Hexagon, Legs.Hairpin, Rose, Brass));
        Add("small_coffee_table2", () => Table((1.5, H, 1.5), Top.Oval, Legs.Tripod, Walnut, Walnut, Doily(Cream, .5)));
        Add("small_coffee_table3", () => Table((1.3, H - .15, 1.3), Top.Oval, Legs.Splayed, Mustard, Oak));
        Add("small_coffee_table4", () => Table((1.4, H, 1.4), Top.Square, Legs.Crossed, Navy, Steel));
        Add(
            "small_coffee_table5",
            () => Table((1.5, H, 1.4), Top.Rounded, Legs.Turned, Oak, Oak, shelved: BookPile(2))
        );
        // The baskets are .9 long and set 1.1 apart, which leaves .2 between them and takes up 2
        // of the shelf's length of 2 * 1.25 + .1 = 2.6.
        Add(
            "narrow_table",
            () =>
                Table(
                    (3, DiningHeight, 1),
                    Top.Square,
                    Legs.Turned,
                    Oak,
                    Cream,
                    Runner(Sage, 2.4, .6),
                    Basket(Sand, .9, .55, .55).Row(2, (1.1, 0, 0))
                )
        );
        Add(
            "narrow_table2",
            () =>
                Table(
                    (3.4, DiningHeight, 1.1),
                    Top.Inlaid,
                    Legs.Sled,
                    Navy,
                    Brass,
                    shelved: BookPile(3, 2).At(-.8, 0, 0)
                )
        );
    }
}
