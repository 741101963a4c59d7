/*
 * Lays out the window that lists the whole prize pool in a grid of four columns, above a button
 * that plays the ad. It does not reveal which prize was drawn: EventQuestManager picks that just
 * before it opens this window. Accepting closes the window and hands over to AdManager.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>Shows every surprise that the ad may bring.</summary>
internal sealed class ItemOfferView() : WindowView<WindowController>(Path)
{
    public const string Path = "Prefabs/UI/ItemOfferPopup";

    private const float PrizeSize = 110;

    protected override UiNode Build(WindowController c) =>
        Window(
                "ItemOffer",
                "gift",
                c.OnClose,
                Text("ItemOfferInfo").Centered(),
                Well(Grid(4, OfferPrize.Pool.Select(Prize)).Named("ItemList")),
                Buttons(Button("ItemOfferWatch", Tone.Special, () => Accept(c), "ad").Named("ButtonOk").MinWidth(320))
            )
            .Headed(Theme.Violet);

    private static void Accept(WindowController window)
    {
        window.Node.Destroy();
        AdManager.Instance.PlayOfferRandomItemVideo();
    }

    /// <summary>
    /// An item shows its own picture and name. The pool's entry of 2 with IsItem false shows the
    /// diamond icon and the number 2.
    /// </summary>
    private static UiNode Prize(OfferPrize prize) =>
        prize.IsItem && ItemDatabase.Instance.GetById<InventoryItem>(prize.Value) is { } item
            ? Prize(ItemPreview.Of(item, PrizeSize), Raw(item.Name))
            : Prize(Icon("diamond", PrizeSize), Format("XDiamonds", prize.Value));

    /// <summary>
    /// The name sits in a stack of fixed height, so names that wrap do not make the cells uneven.
    /// </summary>
    private static UiNode Prize(Image icon, Wording name) =>
        Sheet(icon.AlignSelf(Align.Center), Stack(Caption(name).FontSize(22).Wrapped().Centered()).Height(58))
            .Gap(6)
            .Padding(8, 16, 8, 12);
}
