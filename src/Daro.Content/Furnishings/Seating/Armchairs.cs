/*
 * Defines the single-seat soft furniture by name. Define hands each name to Add with a lambda that
 * builds the Piece, so a shape is made when its lambda runs, not when the list is read. The
 * armchairs differ in the arms, back, legs and colours they pass to Upholstery.Armchair, which
 * does the modelling, so a change of proportions belongs there and alters the sofas too. The
 * beanbags are modelled here by Beanbag, which is given a trim shape to tell one from another.
 */
using Daro.Engine.Geometry;
using static Daro.Content.Furnishings.Upholstery;
using static Daro.Content.Palette;
using static Daro.Engine.Geometry.Shapes;

namespace Daro.Content.Furnishings;

internal sealed class Armchairs : FurnitureRange
{
    protected override void Define()
    {
        Add("armchair01", () => Armchair(Arms.Flared, Back.Wings, Legs.Splayed, Mustard, Walnut));
        Add("armchair02", () => Armchair(Arms.Block, Back.Cushions, Legs.Block, Coral, Walnut));
        // The optional last colour is for the loose cushion, and without it none is drawn.
        // Arms.None goes with Back.Tub here because the tub's own walls come round the sides.
        Add("armchair03", () => Armchair(Arms.None, Back.Tub, Legs.Pedestal, Lilac, Brass, Mustard));
        Add("armchair04", () => Armchair(Arms.Scrolled, Back.Throne, Legs.Cabriole, Wine, Brass));
        Add("armchair05", () => Armchair(Arms.Rolled, Back.Camel, Legs.Turned, Sage, Oak, Rose));
        Add("armchair06", () => Armchair(Arms.Wooden, Back.Slatted, Legs.Block, Leaf, Birch));
        Add("armchair07", () => Armchair(Arms.Rolled, Back.Wings, Legs.Cabriole, Pine, Mahogany, Mustard));
        Add("armchair08", () => Armchair(Arms.Flared, Back.Buttoned, Legs.Bun, Walnut, Mahogany));
        Add("armchair09", () => Armchair(Arms.Flared, Back.Bolster, Legs.Splayed, Tangerine, Walnut));
        Add("armchair10", () => Armchair(Arms.Scrolled, Back.Shell, Legs.Turned, Sky, Walnut));
        Add("armchair11", () => Armchair(Arms.Tubular, Back.Cushions, Legs.Pedestal, Terracotta, Slate));
        Add("armchair12", () => Armchair(Arms.Block, Back.Wings, Legs.Bun, Cherry, Walnut, Cream));
        Add("armchair13", () => Armchair(Arms.Pillow, Back.Cloud, Legs.Plinth, Ice, Birch, Rose));
        Add("armchair14", () => Armchair(Arms.Tubular, Back.Channelled, Legs.Sled, Navy, Steel));
        Add("armchair17", () => Armchair(Arms.Scrolled, Back.Camel, Legs.Cabriole, Mint, Cream));
        Add("armchair18", () => Armchair(Arms.Wooden, Back.Cushions, Legs.Splayed, Steel, Birch, Sage));
        Add("armchair19", () => Armchair(Arms.None, Back.Shell, Legs.Tapered, Rose, Brass));
        Add("armchair20", () => Armchair(Arms.Pillow, Back.Channelled, Legs.Bun, Terracotta, Walnut));
        Add("armchair21", () => Armchair(Arms.Wooden, Back.Wings, Legs.Turned, Denim, Walnut, Cream));
        Add("armchair22", () => Armchair(Arms.Wooden, Back.Slatted, Legs.Turned, Sky, Cream, Coral));
        Add("beanbagchair01", () => Beanbag(Tangerine, Ball(Tangerine.Darker(.2f), .16, .1, .16).At(0, 2, .6)));
        Add("beanbagchair_rabbit", () => Beanbag(Snow, BunnyFeatures()));
    }

    /// <summary>
    /// The trim is added after Lumpy, so it stays smooth while the bag is made uneven. Parts of the
    /// trim in the fabric's colour, or a darker shade of it, belong to the colour that Tinted
    /// names. The pitch between seats is 0 because there is just one.
    /// </summary>
    private static Piece Beanbag(Color fabric, Shape trim) =>
        Piece
            .Standing(
                (
                    Ball(fabric, 1.15, .58, 1.1).Up(.55)
                    + Ball(fabric, .95, .9, .55).At(0, 1.12, .6)
                    + Ball(fabric.Darker(.06f), .36, .45, .8).At(.78, .85, .1).MirrorX()
                ).Lumpy(.025, 1.1) + trim
            )
            .Tinted(fabric)
            .Seating(1, 0, -.85)
            .WithPetCushion(1, 0);

    /// <summary>
    /// Paired parts are modelled on the +X side and doubled by MirrorX. The two on x = 0 are added
    /// afterwards, as mirroring would draw them twice in the same place.
    /// </summary>
    private static Shape BunnyFeatures() =>
        (
            (Ball(Snow, .24, .72, .14) + Ball(Rose, .13, .52, .07).At(0, 0, -.1)).TurnZ(-14).At(.48, 2.45, .6)
            + Ball(Ink, .07).At(.32, 1.66, .2)
            + Ball(Rose, .13, .08, .04).At(.52, 1.46, .17)
            + Ball(Snow, .3, .2, .38).At(.55, .2, -.92)
        ).MirrorX()
        + Ball(Rose, .09, .06, .06).At(0, 1.52, .1)
        + Ball(Snow, .3).At(0, .6, 1.2);
}
