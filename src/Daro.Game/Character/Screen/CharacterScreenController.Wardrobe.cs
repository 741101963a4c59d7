/*
 * LoadSkins rebuilds the whole list: it filters and sorts the skins once, and AddSection turns
 * each season's or slot's share into cells, with a category chip that scrolls to them. CreateCell
 * makes a cell and SetShopItem fills it in; Purchase runs SetShopItem again on cells already in
 * the list. Last, FirstPurchase picks the tutorial's target among the slot cells.
 */
namespace Daro.Game.Character;

// The list of clothes: a section for each season that is on, then one for each slot.
public sealed partial class CharacterScreenController
{
    private const int FirstPurchaseObject = 3;

    /// <summary>The tutorial points at the first of these that can be bought now.</summary>
    private static readonly int[] TutorialClothes = [95, 97, 1074, 1097];

    public UiNode SkinCategoryContent = null!;
    public ScrollView ScrollRect = null!;

    /// <summary>The developer console has asked for the clothes of both genders, only to be looked at.</summary>
    private bool consoleActive;

    /// <summary>
    /// Only the season sections are held back during the tutorial. Pieces of a season that is on
    /// still appear under their slots, through IsOnOffer.
    /// </summary>
    private static IEnumerable<SpecialEventType> SeasonsOnShow =>
        !Tutorials.IsTeaching && Tutorials.IsCompleted(TutorialStep.Work)
            ? Enum.GetValues<SpecialEventType>()
                .Where(season => season != SpecialEventType.None && SpecialEventManager.Instance.IsOn(season))
            : [];

    public void LoadAllSkinsFromConsole()
    {
        consoleActive = true;
        LoadSkins();
    }

    /// <summary>
    /// Out of season, a seasonal piece stays listed only for its owner, who can then still wear it.
    /// </summary>
    private static bool IsOnOffer(SkinItem skin) =>
        skin.SpecialEvent is not { } season || SpecialEventManager.Instance.IsOn(season) || Player.Owns(skin);

    /// <summary>Failing all of <see cref="TutorialClothes"/>, the cheapest top will do.</summary>
    private static ShopItem? FirstPurchase(List<ShopItem> cells)
    {
        // A stash of 0 means not owned, as set by SetShopItem. Pieces priced in diamonds are left
        // out.
        var tops = cells.FindAll(cell =>
            cell is { SkinType: SkinType.Upperwear, Stash: 0, IsLocked: false }
            && ItemDatabase.Instance.GetById<SkinItem>(cell.ItemId) is { DiamondPrice: 0 } top
            && top.Price <= Player.Character.Money
        );
        // The cells keep the price order of LoadSkins, so both searches return their cheapest
        // match, whatever the order of TutorialClothes.
        return tops.Find(cell => TutorialClothes.Contains(cell.ItemId)) ?? tops.FirstOrDefault();
    }

    private static void SetShopItem(ShopItem cell, SkinItem skin)
    {
        (cell.ItemId, cell.SkinType, cell.Stash) = (skin.Id, skin.Type, Player.Owns(skin) ? 1 : 0);
        cell.SetSelected(selected: false, interactable: true);
        cell.ItemImage.Sprite = Sprite.Named(LookPaths.Icon(skin));
        cell.ShowPrice(skin.Price, skin.DiamondPrice);
        // An owned piece has its text blanked, or shows its id to an admin.
        if (Player.Owns(skin))
            cell.Text.Text = AccountManager.Instance.HasAdminRole ? $"id:{skin.Id}" : "";
        if (Player.Character.Level < skin.LevelRequirement)
            cell.Lock(skin.LevelRequirement);
        if (skin.SpecialEvent is { } season && SpecialEventManager.Instance.IsOn(season))
            cell.SetSpecialEvent(season);
    }

    private void LoadSkins()
    {
        // The old cells go, so the selection, which may point at one of them, is cleared too.
        SkinCategoryContent.DestroyChildren();
        ScrollRect.Content.DestroyChildren();
        (selectedItem, BuyButton.Active) = (null, false);
        var categories = new ToggleGroup();
        var skins = ItemDatabase
            .Instance.SkinItems.Where(skin => skin.Type.GetAttribute<DisplayItem>() is { InWardrobe: true })
            .Where(skin => consoleActive || skin.Gender == PreviewSkin.Gender)
            .OrderBy(skin => skin.DiamondPrice)
            .ThenBy(skin => skin.Price)
            .ToList();

        foreach (var season in SeasonsOnShow)
            AddSection($"{season}", "pumpkin", skins.FindAll(skin => skin.SpecialEvent == season), categories);
        // Season cells are not gathered, so the tutorial points at the copy under the slot.
        List<ShopItem> cells = [];
        foreach (var slot in Enum.GetValues<SkinType>())
        {
            var icon = $"Icons/wardrobe-icons/{slot.ToString().ToLowerInvariant()}";
            cells.AddRange(
                AddSection($"{slot}", icon, skins.FindAll(skin => skin.Type == slot && IsOnOffer(skin)), categories)
            );
        }
        if (FirstPurchase(cells) is { } firstPurchase)
            Tutorials.AddTarget(firstPurchase.Node, TutorialManager.WardrobeStage, FirstPurchaseObject);
    }

    private List<ShopItem> AddSection(string titleKey, string icon, List<SkinItem> skins, ToggleGroup categories)
    {
        // Without pieces there is neither a heading nor a chip.
        if (skins.Count == 0)
            return [];
        var cells = skins.ConvertAll(CreateCell);
        var section = ScrollRect.Content.AddChild(CharacterScreenView.Section(titleKey, cells));
        var category = SkinCategoryContent.AddChild(CharacterScreenView.Category(titleKey, icon).InGroup(categories));
        // True only while the group has no choice yet, so the first section's chip starts out
        // chosen.
        category.IsOn = categories.Chosen is null;
        category.Clicked.Add(() => ScrollRect.ScrollTo(section));
        return cells;
    }

    private ShopItem CreateCell(SkinItem skin)
    {
        var cell = ShopItem.Create(ShopItemType.Skin);
        SetShopItem(cell, skin);
        // SetShopItem must run first, as it sets the lock; a locked cell gets no handler. The
        // handler is added here because SetShopItem runs again after a purchase and would add a
        // second one.
        if (!cell.IsLocked)
            cell.Button.Clicked.Add(() => SelectItem(cell, skin));
        return cell;
    }
}
