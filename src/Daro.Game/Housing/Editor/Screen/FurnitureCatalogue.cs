namespace Daro.Game.Housing;

/// <summary>The editor's list of furniture and paints, with its category buttons, its search and its stash filter.</summary>
public sealed partial class FurnitureCatalogue : Component
{
    private const int ShortestSearch = 2;

    public ScrollView List = null!;
    internal UiNode CategoryBar = null!;
    internal TextField SearchInput = null!;
    internal ToneToggle StashToggle = null!;
    internal UiNode NothingFound = null!;

    private readonly List<CatalogueSection> sections = [];
    private float? markedOffset;

    /// <summary>The player changed the search or the stash filter.</summary>
    public Signal Filtered { get; } = new();

    public IEnumerable<ShopItem> ShopItems => sections.SelectMany(section => section.Cards);

    internal void Build(Action<ShopItem> select)
    {
        sections.AddRange(MakeSections(select));
        var group = new ToggleGroup();
        foreach (var section in sections)
            CategoryBar.AddChild(section.Button.InGroup(group).OnClick(() => List.ScrollTo(section.Node)));
        Refresh(ShopItems.Select(card => card.ItemId));
        List.Content.Holding(sections.Select(section => section.Node));

        SearchInput.Changed.Add(_ => FilterAnew());
        StashToggle.Changed.Add(_ => FilterAnew());
        TutorialManager.Instance.AddTarget(
            ShopItems.First(card => card.ItemId == ItemIds.TutorialFlower).Node,
            stageIndex: 5,
            tutorialIndex: 3
        );
    }

    /// <summary>Brings the cards of these items up to date with the stash.</summary>
    internal void Refresh(IEnumerable<int> itemIds)
    {
        var ids = itemIds.ToHashSet();
        var stash = SaveManager.Instance.LoadHouseItems().Where(row => !row.Active).ToLookup(row => row.ItemId);
        foreach (var card in ShopItems.Where(card => ids.Contains(card.ItemId)))
            ShowStock(card, stash[card.ItemId].Count());
        SearchList();
    }

    // The category of whatever is at the top of the list shows as chosen.
    protected override void OnLateUpdate()
    {
        if (List.IsGliding || markedOffset == List.Offset)
            return;
        markedOffset = List.Offset;
        var line = List.ScreenRect.Max.Y - ShopItem.CellHeight / 2;
        sections.FindLast(section => section.Node.Active && section.Node.ScreenRect.Max.Y > line)?.Button.IsOn = true;
    }

    private void FilterAnew()
    {
        Filtered.Raise();
        SearchList();
        (List.Offset, markedOffset) = (0, null);
    }

    private void SearchList()
    {
        var text = SearchInput.Text.Trim();
        foreach (var section in sections)
        {
            foreach (var card in section.Cards)
                card.Node.Active = IsListed(card) && Matches(card, text);
            section.Node.Active = section.Button.Interactable = section.Cards.Exists(card => card.Node.Active);
        }
        NothingFound.Active = !sections.Exists(section => section.Node.Active);
    }

    private bool Matches(ShopItem card, string text) =>
        (card.Stash > 0 || !StashToggle.IsOn)
        && (
            text.Length < ShortestSearch
            || card.Keywords.Any(word => word.Contains(text, StringComparison.OrdinalIgnoreCase))
        );
}
