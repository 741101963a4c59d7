/*
 * Defines the sofas by name, from two to four seats wide. Define passes Add a lambda for each,
 * which calls Upholstery.Sofa with a seat count, styles and colours, so the modelling and the seat
 * positions are settled there.
 */
using static Daro.Content.Furnishings.Upholstery;
using static Daro.Content.Palette;

namespace Daro.Content.Furnishings;

internal sealed class Sofas : FurnitureRange
{
    protected override void Define()
    {
        // ForNaps is chosen design by design and does not follow from the seat count: the sofas
        // that have it here are three seats wide, but sofa03 is too and goes without.
        Add("sofa01", () => Sofa(3, Arms.Scrolled, Back.Throne, Legs.Cabriole, Wine, Brass, Mustard).ForNaps());
        Add("sofa02", () => Sofa(2, Arms.Block, Back.Cushions, Legs.Block, Coral, Walnut, Mustard));
        Add("sofa03", () => Sofa(3, Arms.Rolled, Back.Buttoned, Legs.Cabriole, Pine, Mahogany, Mustard, Trim.Tufted));
        Add("sofa04", () => Sofa(2, Arms.Rolled, Back.Cushions, Legs.Bun, Sage, Oak, Rose, Trim.Skirt));
        Add("sofa05", () => Sofa(3, Arms.Pillow, Back.Cloud, Legs.Plinth, Ice, Birch, Rose).ForNaps());
        Add("sofa06", () => Sofa(3, Arms.Rolled, Back.Cushions, Legs.Block, Denim, Oak, Coral));
        Add("sofa07", () => Sofa(4, Arms.Block, Back.Channelled, Legs.Plinth, Cream, Brass, Navy));
        Add("sofa08", () => Sofa(3, Arms.Wooden, Back.Slatted, Legs.Block, Leaf, Birch).ForNaps());
        Add(
            "sofa09",
            () => Sofa(3, Arms.Flared, Back.Cushions, Legs.Tapered, Mustard, Walnut, Teal, Trim.Tufted).ForNaps()
        );
        // With Trim.Bolsters the last colour goes to the bolsters, and no loose cushions are
        // drawn.
        Add("sofa10", () => Sofa(3, Arms.None, Back.Tub, Legs.Hairpin, Lilac, Brass, Mustard, Trim.Bolsters));
        Add("sofa11", () => Sofa(3, Arms.Pillow, Back.Cushions, Legs.Plinth, Plum, Ink, Coral, Trim.Skirt).ForNaps());
        Add("sofa12", () => Sofa(3, Arms.Rolled, Back.Camel, Legs.Bun, Coral, Walnut, Mustard, Trim.Tufted).ForNaps());
        Add("sofa13", () => Sofa(2, Arms.Pillow, Back.Channelled, Legs.Bun, Terracotta, Walnut, Cream));
        Add("sofa14", () => Sofa(3, Arms.Flared, Back.Bolster, Legs.Splayed, Tangerine, Walnut, Teal));
        // Here the last colour serves twice, for the blanket and for the loose cushion at the
        // other end.
        Add("sofa15", () => Sofa(2, Arms.Wooden, Back.Cushions, Legs.Splayed, Pine, Birch, Butter, Trim.Throw));
        Add("sofa16", () => Sofa(2, Arms.Scrolled, Back.Camel, Legs.Cabriole, Mint, Cream, Rose, Trim.Throw));
        Add("sofa17", () => Sofa(3, Arms.Tubular, Back.Channelled, Legs.Sled, Navy, Steel, Mustard));
        Add("sofa23", () => Sofa(2, Arms.Wooden, Back.Slatted, Legs.Turned, Sky, Cream, Coral));
        Add("sofa24", () => Sofa(2, Arms.None, Back.Shell, Legs.Tapered, Rose, Brass, Cream));
    }
}
