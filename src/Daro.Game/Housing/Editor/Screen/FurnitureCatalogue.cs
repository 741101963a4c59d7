namespace Daro.Game.Housing;

/// <summary>The editor's list of furniture and paints, with its category buttons, its search and its stash filter.</summary>
public sealed partial class FurnitureCatalogue : Component
{
    private const int ShortestSearch = 2;
    private const int CardsPerFrame = 60;
    private const int FlowerCardObject = 3;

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
        sections.AddRange(MakeSections());
        var group = new ToggleGroup();
        foreach (var section in sections)
        {
            List.Content.AddChild(section.Node);
            CategoryBar.AddChild(section.Button.InGroup(group).OnClick(() => List.ScrollTo(section.Node)));
        }
        SearchInput.Changed.Add(_ => FilterAnew());
        StashToggle.Changed.Add(_ => FilterAnew());
        StartRoutine(DealCards(select));
    }

    /// <summary>Brings the cards of these items up to date with the stash.</summary>
    internal void Refresh(IEnumerable<int> itemIds)
    {
        var ids = new HashSet<int>(itemIds);
        var stash = new Dictionary<int, int>();
        foreach (var row in SaveManager.Instance.LoadHouseItems())
        {
            if (!row.Active)
                stash[row.ItemId] = stash.TryGetValue(row.ItemId, out var count) ? count + 1 : 1;
        }
        foreach (var section in sections)
        {
            foreach (var card in section.Cards)
            {
                if (ids.Contains(card.ItemId))
                    ShowStock(card, stash.TryGetValue(card.ItemId, out var count) ? count : 0);
            }
        }
        SearchList();
    }

    /// <summary>Scrolls a card back up if the list has shrunk over it.</summary>
    internal void KeepInView(ShopItem card) =>
        List.Offset += MathF.Max(0, List.ScreenRect.Min.Y - card.Button.ScreenRect.Min.Y);

    // The category of whatever is at the top of the list shows as chosen.
    protected override void OnLateUpdate()
    {
        if (List.IsGliding || markedOffset == List.Offset)
            return;
        markedOffset = List.Offset;
        var line = List.ScreenRect.Max.Y - ShopItem.CellHeight / 2;
        sections.FindLast(section => section.Node.Active && section.Node.ScreenRect.Max.Y > line)?.Button.IsOn = true;
    }

    // All at once they would hold up a frame; this way the last are there by the time that the view has settled.
    // Plain loops, unlike grouping and chunking tuples, need no code compiled on the spot in the editor's first frame.
    private IEnumerator<Wait> DealCards(Action<ShopItem> select)
    {
        List<int> dealt = [];
        foreach (var section in sections)
        {
            foreach (var item in section.Items)
            {
                section.Add(MakeCard(item, select));
                dealt.Add(item.Id);
                if (dealt.Count < CardsPerFrame)
                    continue;
                Refresh(dealt);
                dealt.Clear();
                yield return Wait.NextFrame;
            }
        }
        if (dealt.Count > 0)
        {
            Refresh(dealt);
            yield return Wait.NextFrame;
        }
        var flower = ShopItems.First(card => card.ItemId == ItemIds.TutorialFlower);
        TutorialManager.Instance.AddTarget(flower.Node, TutorialManager.FurnitureFlowerStage, FlowerCardObject);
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
