namespace Daro.Game.Persistence;

/// <summary>Presents a reward of coins, diamonds or an item, and grants it when it is closed in any way.</summary>
public sealed class AdRewardController : Component
{
    public Image Picture = null!;
    public Label Text = null!;

    private Action? grant;

    /// <summary>Give exactly one of the three. Furniture is only shown: the caller puts it in the house.</summary>
    public static void Show(int? itemId = null, int? diamond = null, int? money = null)
    {
        var popUp = Resources.Instantiate<AdRewardController>(AdRewardView.Path);
        if (itemId is { } id)
            popUp.Present(ItemDatabase.Instance.GetById<Item>(id)!);
        else if (diamond is { } diamonds)
            popUp.Present(
                Sprite.Named("Icons/icon-diamond"),
                UiKit.Diamonds(diamonds).ToString(),
                () => AccountManager.Instance.AddDiamond(diamonds, animated: true)
            );
        else if (money is { } coins)
            popUp.Present(
                Sprite.Named("Icons/coins"),
                $"<sprite name=coin>{coins}",
                () => CharacterManager.Instance.AddMoney(coins, animated: true)
            );
    }

    public void OnClose()
    {
        // Granting can set off a force-close, which must not grant again.
        var granting = grant;
        grant = null;
        Node.Destroy();
        granting?.Invoke();
    }

    protected override void OnCreated() => GameManager.Instance.ForceCloseAction.Add(this, OnClose);

    // A reward that has been earned is kept when the game is closed over it.
    protected override void OnAppQuit() => OnClose();

    private void Present(Item item)
    {
        if (item is FurnitureItem furniture)
        {
            var icon = Sprite.Named(FurniturePaths.Icon(furniture));
            Present(icon, item.Name, () => UIManager.Instance.SpawnDecorationItem(icon));
        }
        else
        {
            Present(
                InventoryManager.GetItemIcon((InventoryItem)item),
                item.Name,
                () => InventoryManager.Instance.AddItem(item.Id, organic: false, animated: true)
            );
        }
    }

    private void Present(Sprite? icon, string reward, Action give) =>
        (Picture.Sprite, Text.Text, grant) = (icon, Texts.Format("AdRewardInfo", reward), give);
}
