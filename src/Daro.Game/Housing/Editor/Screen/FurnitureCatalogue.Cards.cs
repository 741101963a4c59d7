/*
 * Decides what the catalogue holds: MakeSections groups the sorted stock into sections, MakeCard
 * turns an item into a card, and ShowStock writes its stash count and price. A new card has
 * neither of these until Refresh has called ShowStock on it. IsListed then judges the card by that
 * stash count, so the count has to be up to date before the list is searched.
 */
namespace Daro.Game.Housing;

// Which cards there are, in what order, and what each shows.
public sealed partial class FurnitureCatalogue
{
    private static readonly FurnitureItem[] Stock =
    [
        .. ItemDatabase
            .Instance.FurnitureItems.OrderBy(item => item.SubCategory.GetCustomOrder())
            .ThenBy(item => item.LevelRequirement)
            .ThenBy(item => item.DiamondPrice)
            .ThenBy(item => item.Price),
    ];

    private static readonly (ItemProp Prop, string Icon)[] PropIcons =
    [
        .. Enum.GetValues<ItemProp>().Select(prop => (prop, $"Icons/property-icons/{prop}")),
    ];

    /// <summary>What cannot be bought now is listed only while a copy lies in the stash.</summary>
    private static bool IsListed(ShopItem card)
    {
        var item = HouseManager.Catalogued(card.ItemId);
        // An item without a special event counts as in season all year. One whose event is over
        // stays listed only through its stash.
        var isInSeason = item.SpecialEvent is not { } season || SpecialEventManager.Instance.IsOn(season);
        return card.Stash > 0 || (isInSeason && (!item.NotSale || card.NeedsPackage));
    }

    private static IEnumerable<CatalogueSection> MakeSections()
    {
        var tutorials = TutorialManager.Instance;
        var showsSeasons = !tutorials.IsTeaching && tutorials.IsCompleted(TutorialStep.Work);
        if (showsSeasons && SpecialEventManager.Instance.IsOn(SpecialEventType.Halloween))
            yield return new(
                nameof(SpecialEventType.Halloween),
                "pumpkin",
                Stock.Where(item => item.SpecialEvent == SpecialEventType.Halloween)
            );

        // Kinds covers the whole stock, so a Halloween item has a second card under its own kind
        // while the seasonal section is there. Both carry the same item id.
        foreach (var kind in Kinds())
        {
            var name = kind[0].Type.ToString();
            yield return new(name, $"Icons/decoration-icons/{name}", kind);
        }
    }

    /// <summary>The stock by kind, the kinds in their own order and each as the stock has it.</summary>
    private static List<List<FurnitureItem>> Kinds()
    {
        List<List<FurnitureItem>> kinds = [];
        foreach (var item in Stock)
        {
            var kind = kinds.Find(kind => kind[0].Type == item.Type);
            if (kind is null)
            {
                var order = item.Type.GetCustomOrder();
                // A new kind goes before the first one of higher order: with orders 1 and 3
                // present, 2 is inserted at index 1, while 4 finds none, gives -1 and goes to the
                // end.
                var before = kinds.FindIndex(other => other[0].Type.GetCustomOrder() > order);
                kinds.Insert(before < 0 ? kinds.Count : before, kind = []);
            }
            kind.Add(item);
        }
        return kinds;
    }

    private static ShopItem MakeCard(FurnitureItem item, Action<ShopItem> select)
    {
        var card = ShopItem.Create(item.IsPaint ? ShopItemType.Paint : ShopItemType.Furniture);
        (card.ItemId, card.FurnitureType, card.AvailableFromIAP) = (item.Id, item.Type, item.AvailableFromIAP);
        card.Keywords = item.Keywords;
        card.ItemImage.Source = FurniturePaths.Icon(item);
        foreach (var (prop, icon) in PropIcons)
        {
            if (item.Props.HasFlag(prop))
                card.AddMark(icon);
        }

        if (item.SpecialEvent is { } season && SpecialEventManager.Instance.IsOn(season))
            card.SetSpecialEvent(season);
        // The level is read once, when the card is made, and a locked card gets no click handler.
        if (CharacterManager.Instance.Character.Level < item.LevelRequirement)
            card.Lock(item.LevelRequirement);
        else
            card.Button.OnClick(() => select(card));
        return card;
    }

    private static void ShowStock(ShopItem card, int stash)
    {
        var item = HouseManager.Catalogued(card.ItemId);
        // Set ahead of the lock check, since the list's filters read the stash of locked cards
        // too.
        card.Stash = stash;
        if (card.IsLocked)
            return;
        card.ShowPrice(item.Price, item.DiamondPrice);
        if (stash > 0)
            card.Text.Text = $"{stash}";
    }
}
