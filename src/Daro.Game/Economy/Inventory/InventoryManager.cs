namespace Daro.Game.Economy;

/// <summary>Gives the character its items and opens the windows that use them. The items themselves live in the save.</summary>
public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    private Node? screenObject;
    private int selectedItemForAd = -1;

    private static SaveManager Store => SaveManager.Instance;

    /// <summary>The sprite named after the item's key, in the sheet for the way that the item is obtained.</summary>
    public static Sprite? GetItemIcon(InventoryItem item) =>
        Sprite.Find(
            item.ObtainedBy switch
            {
                ObtaineType.Seed or ObtaineType.Market or ObtaineType.Fishing => "Icons/ingredients",
                ObtaineType.Recipe => "Icons/meals",
                ObtaineType.Potion or ObtaineType.Buff => "Icons/potions-and-buffs",
                ObtaineType.Coupon => "Icons/coupons",
                _ => "Icons/inventory-icons",
            },
            item.Key.ToLowerInvariant()
        );

    public static Sprite? GetItemIcon(int itemId) =>
        ItemDatabase.Instance.GetById<InventoryItem>(itemId) is { } item ? GetItemIcon(item) : null;

    /// <summary>Organic units count like any other.</summary>
    public bool HasItem(int itemId, int count) => Store.LoadInventory().Count(unit => unit.Id == itemId) >= count;

    /// <param name="iconSpawnPos">Where on the screen the icon starts its flight to the bag.</param>
    public void AddItem(int itemId, bool organic, bool animated, Vector2? iconSpawnPos = null)
    {
        if (ItemDatabase.Instance.GetById<InventoryItem>(itemId) is not { } item)
        {
            Log.Error($"There is no inventory item with the id {itemId}.");
            return;
        }

        Store.AddInventoryItem(
            new InventoryItemSave
            {
                Id = itemId,
                Organic = organic,
                Type = item.InventoryType,
            }
        );
        var isChestOrKey = item.InventoryType == InventoryItemType.Chest;
        if (!isChestOrKey)
        {
            Store.AddNewItemNotif(itemId, organic);
            UIManager.Instance.InventoryBadge(Store.LoadNewItemNotifs().Count);
        }
        if (animated)
            FlyToHud(item, isChestOrKey ? App.Screen.Size / 2 : iconSpawnPos);
    }

    public void GiveRandomChest() =>
        AddItem(App.Random.Next(ItemIds.CommonChest, ItemIds.EpicChest + 1), organic: false, animated: true);

    public void PlayAdForItem(int id, bool ask)
    {
        selectedItemForAd = id;
        AdManager.Instance.PlayItemVideo(ItemDatabase.Instance.GetById<Item>(id)?.Name ?? "", ask);
    }

    public async void AddItemFromAd()
    {
        await Delay(0);
        AddItem(selectedItemForAd, organic: false, animated: true);
    }

    public void OpenInventory() => screenObject = Resources.Instantiate(InventoryScreenView.Path);

    public void CloseInventory()
    {
        screenObject.OrNull()?.Destroy();
        screenObject = null;
    }

    public void OpenMarketScreen()
    {
        if (CharacterManager.Instance.Character.Data.ActiveHouse == HouseIds.Park)
            PopUp.Tell("Warning", "MarketCantUse");
        else
            Resources.Instantiate(SupermarketView.Path);
    }

    public void OpenConsumableMenu() => Resources.Instantiate(ConsumableScreenView.Path);

    public void OpenChestInventory() => Resources.Instantiate(ChestInventoryView.Path);

    /// <summary>Only shows an item arriving: chests and keys at the chest button, all else at the bag.</summary>
    internal static void FlyToHud(InventoryItem item, Vector2? from)
    {
        if (item.InventoryType == InventoryItemType.Chest)
            UIManager.Instance.SpawnChestOrKey(GetItemIcon(item), from);
        else
            UIManager.Instance.SpawnItem(GetItemIcon(item), from);
    }

    /// <summary>What eating, drinking or using anything comes to, once the item has had its effect.</summary>
    internal static void UseUp(int itemId, bool organic)
    {
        CharacterManager.Instance.AddExperience(Settings.Instance.ExpRewardFromConsumingAnItem, animated: true);
        CharacterManager.Instance.SaveCharacter();
        Store.RemoveInventoryItem(itemId, organic);
        SoundManager.Instance.PlayEffect("eat");
    }

    protected override void OnCreated() => HouseManager.Instance.HouseLoadedAction.Add(this, HouseLoaded);
}
