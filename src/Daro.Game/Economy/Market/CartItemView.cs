/*
 * Lays out a cart line and hands its changing parts to CartItem, whose Show fills them.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class CartItemView() : View<CartItem>(Path)
{
    public const string Path = "Prefabs/UI/Rows/CartItem";

    /// <summary>
    /// The name takes the spare room while the price keeps a fixed 130, so prices line up between
    /// rows.
    /// </summary>
    protected override UiNode Build(CartItem c) =>
        ListRow(
            Framed(Picture(64).Ref(out c.Icon)),
            Heading().Flex().Ref(out c.NameText),
            SupermarketView.Stepper(out c.QuantityText, c.ChangeQuantity),
            Heading().Named("Price").RightAligned().Width(130).Ref(out c.PriceText),
            IconButton("bin", Tone.Danger, c.Delete, 60).Named("Delete")
        );
}
