/*
 * Fills the level-up window and hands out its rewards. Set does the granting, so it must be called
 * once for each level gained; a second call would pay again. It keeps the coin amount and the
 * gift's picture, which OnClose later uses for the effects alone.
 */
namespace Daro.Game.Character;

/// <summary>Celebrates a new level. The rewards are granted as it opens; collecting them only shows them arrive.</summary>
public sealed class CharacterLevelUpController : WindowControllerBase
{
    private const int CoinsPerLevel = 5;

    public Label NewLevelText = null!;
    public UiNode TitleUnlockedContent = null!;
    public UiNode ContentsParent = null!;
    public Label TextCoin = null!;
    public Label TextItem = null!;
    public Image ImageItem = null!;

    private int coin;

    public void Set(int newLevel)
    {
        NewLevelText.Text = $"{newLevel}";
        // Only an exact match counts as unlocked; items of lower levels are left out.
        var unlocked = ItemDatabase.Instance.Items.Where(item => item.LevelRequirement == newLevel).ToList();
        TitleUnlockedContent.Active = unlocked.Count > 0;
        ContentsParent.Refill(unlocked.Select(item => CharacterLevelUpView.UnlockedCell(IconOf(item))));

        // Level 12, for example, gives 60 coins.
        coin = newLevel * CoinsPerLevel;
        TextCoin.Text = $"{coin}";
        // Not animated, because OnClose plays the effect; the same goes for the gift below.
        CharacterManager.Instance.AddMoney(coin, animated: false);

        var gift = App.Random.Pick([
            .. ItemDatabase.Instance.InventoryItems.Where(item => item is FoodItem or PotionItem or BuffItem),
        ]);
        TextItem.Text = gift.Name;
        ImageItem.Sprite = InventoryManager.GetItemIcon(gift);
        InventoryManager.Instance.AddItem(gift.Id, organic: false, animated: false);
    }

    /// <summary>However the pop-up is closed, the rewards fly to their places.</summary>
    public override void OnClose()
    {
        UIManager.Instance.DisplayCoinEffect(coin, CharacterManager.Instance.Character.Money);
        UIManager.Instance.SpawnItem(ImageItem.Sprite);
        base.OnClose();
    }

    /// <summary>
    /// Takes the same path as any other way of closing, so the effects need no code of their own
    /// here.
    /// </summary>
    public void Collect() => OnClose();

    private static Sprite? IconOf(Item item) =>
        item switch
        {
            FurnitureItem furniture => Sprite.Named(FurniturePaths.Icon(furniture)),
            SkinItem skin => Sprite.Named(LookPaths.Icon(skin)),
            _ => Sprite.Named("gift"),
        };
}
