namespace Daro.Game.Housing;

// Buying, stashing and selling furniture. A new piece is paid for only when it is confirmed.
public sealed partial class HouseManager
{
    private const float SecondsBetweenGifts = 0.3f;

    /// <summary>What an item sells for, in the currency that it is bought in.</summary>
    public static int SalePrice(FurnitureItem item) =>
        (int)
            MathF.Round(
                Settings.Instance.FurnitureSellingPriceMultiplier
                    * (item.DiamondPrice > 0 ? item.DiamondPrice : item.Price)
            );

    /// <summary>Starts placing an item, from the stash if a copy is there; for a paint, buys the one being tried.</summary>
    /// <param name="placing">Without one, the piece starts in the middle of the room.</param>
    public void BuyUseItem(int itemId, Placing? placing, bool bindCamera)
    {
        var item = Catalogued(itemId);
        if (item.IsPaint)
        {
            BuyPaint(item);
            return;
        }

        FreeObject();
        var copies = Store.LoadHouseItems().Count(row => row.ItemId == itemId && row.StandsIn(ActiveHouse));
        if (item.LimitInHouse > 0 && copies >= item.LimitInHouse)
        {
            PopUp.Tell("Warning", UiKit.Format("FurnitureItemLimitInHouse", item.LimitInHouse));
            return;
        }
        SpawnObject(item, StashedCopy(itemId) ?? new() { Id = InteractiveItem.Unconfirmed }, placing, bindCamera);
        SoundManager.Instance.PlayEffect("place-furniture");
    }

    /// <summary>Pays for the selected piece if it is new, and lets go of it. One that cannot be paid for vanishes.</summary>
    public void ConfirmFurniture()
    {
        if (InteractiveItem is { SaveId: InteractiveItem.Unconfirmed } piece && Pay(Catalogued(piece.ItemId)))
            Register(piece);
        FreeObject();
    }

    /// <summary>Sends the selected piece to the stash, or gives up its purchase.</summary>
    public void DestroyObject() => RemoveSelection(PutAway);

    /// <summary>Sells the selected piece.</summary>
    public void SellItem() =>
        RemoveSelection(piece =>
        {
            PutAway(piece);
            if (Store.RemoveHouseItem(piece.SaveId))
                Refund(Catalogued(piece.ItemId));
        });

    /// <summary>Sells one stashed copy of a card's item.</summary>
    public void SellItem(ShopItem card)
    {
        if (StashedCopy(card.ItemId) is not { } copy)
            return;
        Store.RemoveHouseItem(copy.Id);
        Refund(Catalogued(card.ItemId));
        menu?.UpdateUIItemStats(card.ItemId);
    }

    /// <summary>Puts one copy of each item into the stash.</summary>
    public void AddItems(IEnumerable<int> itemIds, bool animated)
    {
        int[] ids = [.. itemIds];
        Store.AddHouseItems(ids);
        menu?.UpdateUIItemStats(ids);
        if (!animated)
            return;
        foreach (var (index, id) in ids.Index())
            UIManager.Instance.ExecuteAfterTime(
                index * SecondsBetweenGifts,
                () => FurniturePurchased(id, place: false)
            );
    }

    /// <summary>Shows that an item has been received and, if asked to, opens the editor on it.</summary>
    public void FurniturePurchased(int itemId, bool place)
    {
        if (ItemDatabase.Instance.GetById<FurnitureItem>(itemId) is not { } item)
            return;
        UIManager.Instance.SpawnDecorationItem(Sprite.Named(FurniturePaths.Icon(item)));
        if (place)
            OpenMenuBySpawnItemAsync(itemId);
    }

    internal static FurnitureItem Catalogued(int itemId) => ItemDatabase.Instance.GetById<FurnitureItem>(itemId)!;

    private static FurnitureItemSave? StashedCopy(int itemId) =>
        Store.LoadHouseItems().Find(row => row.ItemId == itemId && !row.Active);

    private static bool Pay(FurnitureItem item) => Resident.Pay(item.Price, item.DiamondPrice);

    private static void Refund(FurnitureItem item)
    {
        if (item.DiamondPrice > 0)
            AccountManager.Instance.AddDiamond(SalePrice(item), animated: true);
        else
            Resident.AddMoney(SalePrice(item), animated: true);
    }

    /// <summary>Gives a piece that has just been paid for its record; letting go of it then decides where it is.</summary>
    private static void Register(InteractiveItem piece)
    {
        var item = Catalogued(piece.ItemId);
        // A new bowl is empty, and a new litter box is clean.
        var startsFull = piece.Node.GetOrNull<FurniturePet>() is { ReverseRemaining: true };
        var row = new FurnitureItemSave
        {
            Id = FurnitureItemSave.NewId,
            ItemId = item.Id,
            Color = piece.ActiveColor,
            RemaningUsage =
                startsFull ? FurniturePet.FullUsage
                : item.HasUsageLimit ? 0
                : null,
        };
        piece.SaveId = Store.SaveHouseItem(row);
        ShowSupplies(piece, item, row);
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.BuyFurnitureOrClothes);
        Tutorials.AdvanceTutorial(TutorialStep.FurnitureFlower);
    }

    /// <summary>Takes a piece out of the house and, if it is owned, into the stash. What was attached stays put.</summary>
    private static void PutAway(InteractiveItem piece)
    {
        RemovePiece(piece);
        if (piece.SaveId == InteractiveItem.Unconfirmed)
            return;
        var rows = Store.LoadHouseItems();
        rows.Find(row => row.Id == piece.SaveId)?.Stash();
        rows.FindAll(row => row.SnappedToItemSaveId == piece.SaveId).ForEach(row => row.Unsnap());
        Store.SaveHouseItems(rows);
    }

    private void RemoveSelection(Action<InteractiveItem> remove)
    {
        if (Held is not { Item: var piece, Load: var load })
            return;
        // Whatever rode along on the piece was never saved in its new place.
        UndoFurniture();
        Held = null;
        List<InteractiveItem> riders = [.. piece.AttachedItems];
        remove(piece);
        // A computer let go of by its desk comes down, as a pot does from its table.
        Settle([.. load, .. riders]);
        menu?.UpdateUIItemStats(piece.ItemId);
        ClearSelection();
    }
}
