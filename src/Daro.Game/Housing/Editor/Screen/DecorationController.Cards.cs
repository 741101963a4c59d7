/*
 * Keeps at most one catalogue card selected and shows the tray that fits it: paint details for a
 * paint, place and sell buttons for furniture. SelectItem frees the old card, turns away cards
 * that may not be used, then hands over to TakePaint or OfferFurniture. The tray's buttons go
 * through UseSelectedCard, which frees the card before acting on it. HouseManager also calls
 * FreeSelectedItem when a piece is taken in hand.
 */
namespace Daro.Game.Housing;

// The card that is selected in the catalogue, and the tray under the list that offers what can be done with it.
public sealed partial class DecorationController
{
    internal UiNode ActionButtons = null!;
    internal Label SelectedName = null!;
    internal TextButton SellCopyButton = null!;
    internal UiNode SelectedPaintUI = null!;
    internal Image PaintSample = null!;
    internal Label PaintName = null!;
    internal Label PaintPrice = null!;

    public ShopItem? SelectedItem { get; private set; }

    public void FreeSelectedItem()
    {
        if (SelectedItem is not { } card)
            return;
        SelectedItem = null;
        card.SetSelected(selected: false, interactable: true);
        ActionButtons.Active = SelectedPaintUI.Active = false;
        // Leaving paint mode runs FreeObject, which also takes off a paint that was being tried
        // and not bought.
        if (card.Type == ShopItemType.Paint)
            Home.ChangeEditorMode(EditorType.Furniture);
    }

    internal void PlacePressed() =>
        UseSelectedCard(card => Home.BuyUseItem(card.ItemId, placing: null, bindCamera: true));

    internal void SellCopyPressed() => UseSelectedCard(Home.SellItem);

    private static bool HasPrice(FurnitureItem item) => item.Price > 0 || item.DiamondPrice > 0;

    /// <summary>
    /// A diamond price wins over a coin price, as in SalePrice and Refund. With a multiplier of
    /// 0.5, an item at 5 diamonds gives 2.5, which MathF.Round takes to the even 2.
    /// </summary>
    private static Wording SalePriceOf(FurnitureItem item) =>
        UiKit.Amount(item.DiamondPrice > 0 ? "diamond" : "coin", HouseManager.SalePrice(item));

    private void UseSelectedCard(Action<ShopItem> use)
    {
        if (SelectedItem is not { } card)
            return;
        // Placing a piece calls FreeSelectedItem again through TakeUp, which then finds nothing to
        // do. The card is passed on as a local because SelectedItem is already null here.
        FreeSelectedItem();
        use(card);
    }

    private void SelectItem(ShopItem card)
    {
        // The old card goes first, so a card that is refused below leaves nothing selected.
        FreeSelectedItem();
        if (
            card.Type == ShopItemType.Paint
            && !HouseIds.IsProperHome(CharacterManager.Instance.Character.Data.ActiveHouse)
        )
        {
            PopUp.Tell("Info", "YouNeedABetterHouse");
            return;
        }
        if (card.NeedsPackage)
        {
            PopUp.Ask(
                "Warning",
                "DecorationFurnitureUnavailableIAP",
                () => IAPManager.Instance.OpenPackages(card.AvailableFromIAP),
                yes: "Sure",
                no: "Close"
            );
            return;
        }

        SelectedItem = card;
        card.SetSelected(selected: true, interactable: false);
        if (card.Type == ShopItemType.Paint)
            TakePaint(card);
        else
            OfferFurniture(card);
        Catalogue.KeepInView(card);
    }

    private void TakePaint(ShopItem card)
    {
        // This lets go of any piece in hand, saving it if it is owned. IsFloor then decides which
        // surfaces PreviewPaint accepts.
        Home.ChangeEditorMode(EditorType.Paint);
        Home.IsFloor = card.FurnitureType == FurnitureType.FloorPaint;
        if (!Home.IsFloor)
            Home.ChangeWallSize(WallModes.Full);

        SelectedPaintUI.Active = true;
        PaintSample.Sprite = card.ItemImage.Sprite;
        PaintName.Text = Texts.Get($"{card.FurnitureType}");
        PaintPrice.Text = BuyPaintButton.Text = card.PriceText;
    }

    private void OfferFurniture(ShopItem card)
    {
        var item = HouseManager.Catalogued(card.ItemId);
        ActionButtons.Active = true;
        SelectedName.Text = item.Name;
        // Selling from the tray removes a stashed copy, so without one there is nothing to offer.
        SellCopyButton.Active = card.Stash > 0 && HasPrice(item);
        SellCopyButton.Text = $"{Texts.Get("Sell")} ({SalePriceOf(item)})";
    }
}
