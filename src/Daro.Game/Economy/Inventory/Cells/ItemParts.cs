using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

/// <summary>The pieces from which windows put items before the player.</summary>
internal static class ItemParts
{
    private const float OrganicMarkShare = 0.42f;

    /// <summary>The item's icon, with the sprout in its corner that marks what is home-grown or home-made.</summary>
    public static Image ItemIcon(InventoryItem item, float size, bool organic = false)
    {
        var icon = Picture(InventoryManager.GetItemIcon(item), size).Named("Icon");
        if (organic)
            icon.AddChild(OrganicMark(size * OrganicMarkShare).At(Anchor.BottomLeft, -size / 8, -size / 10));
        return icon;
    }

    public static Image OrganicMark(float size) => Icon("crop", size).Named("Organic");

    /// <summary>The item's name, after the word for organic if it is.</summary>
    public static Wording NameOf(Item item, bool organic) =>
        Raw(organic ? $"{Texts.Get("Organic")} {item.Name}" : item.Name);

    public static Label Stock(int units) => Note(Format("InInventory", units)).Named("Count");

    /// <summary>A row of a list, named after the item's key, that ends in what can be done with the item.</summary>
    public static UiNode ItemRow(
        InventoryItem item,
        bool organic,
        Wording title,
        Label stock,
        params IEnumerable<UiNode?> end
    ) =>
        ListRow(Framed(ItemIcon(item, 72, organic)), Lines(Heading(title).Named("Title"), stock).Flex())
            .Holding(end)
            .Named(item.Key);

    /// <summary>A column of picture, name and effects.</summary>
    public static UiNode Details(Sprite? icon, float size, string name, bool organic, IEnumerable<string> effects) =>
        Column(
                Picture(icon, size).Named("Preview").AlignSelf(Align.Center).Hidden(icon is null),
                Heading(Raw(name)).Named("Name").Wrapped().Centered(),
                organic ? Ribbon(Caption("Organic"), Theme.Green) : null
            )
            .Holding(effects.Select(effect => Note(Raw(effect)).Named("InfoText").Ink(Theme.Ink).Centered()))
            .Gap(8);

    /// <summary>What a list shows in place of its rows.</summary>
    public static UiNode Notice(string icon, Wording wording, float size = 120) =>
        Column(Icon(icon, size).AlignSelf(Align.Center), Text(wording).Ink(Theme.SoftInk).Centered())
            .Named("NoItems")
            .Padding(40)
            .Along(Align.Center);
}
