/*
 * Lays out the quantity panel; its stepper calls ChangeQuantity, which writes to the labels handed
 * over here.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class AddToCartPanelView() : WindowView<AddToCartPanel>(Path)
{
    public const string Path = "Prefabs/UI/AddToCartPanel";

    /// <summary>
    /// The title starts as default, since Ask puts the food's name there; Set takes that label from
    /// the window.
    /// </summary>
    protected override UiNode Build(AddToCartPanel c) =>
        Window(
                default,
                icon: null,
                c.OnClose,
                Framed(Picture(160).Ref(out c.Icon)),
                SupermarketView.Stepper(out c.QuantityText, c.ChangeQuantity),
                Title().Named("Price").Centered().Ref(out c.PriceText),
                Button("AddToCart", Tone.Go, c.AddToCart)
            )
            .Headed(Theme.Coral)
            .Width(560)
            .Set(window => c.Title = window.Title);
}
