namespace Daro.Game.Housing;

public sealed partial class HouseManager
{
    public EditorType EditorType { get; private set; }

    public bool IsFloor { get; set; }

    /// <summary>With the piece now selected in the editor, or null.</summary>
    public Signal<InteractiveItem?> DecorationInteractiveItemChanged { get; } = new();

    public void OpenMenu() { }

    public void CloseMenu() { }

    public void OpenMenuByItemAsync(Node item) { }

    public bool CheckInteractiveItemDecoratable(InteractiveItem item) => false;

    public void ObjectMouseDown(Node target, Vector3 point) { }

    public void DraggingFurnitureIcon(ShopItem card, Vector2 pointer) { }

    public void EndSpawnFromUI(ShopItem card, Vector2? pointer) { }

    public void AddItems(IEnumerable<int> itemIds, bool animated) { }

    public void FurniturePurchased(int itemId, bool place) { }
}
