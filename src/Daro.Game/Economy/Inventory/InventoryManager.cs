namespace Daro.Game.Economy;

public sealed partial class InventoryManager : Singleton<InventoryManager>
{
    public void AddItem(int itemId, bool organic, bool animated, Vector2? iconSpawnPos = null) { }

    public void AddItemFromAd() { }

    public void SpawnCargoBox(Vector3 position) { }

    public void OpenInventory() { }

    public void OpenChestInventory() { }

    public void PlayAdForItem(int id, bool ask) { }

    public void OpenConsumableMenu() { }

    public void OpenCargoBox(Node box) { }

    public void OpenMarketScreen() { }
}
