using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>The cards of one kind of furniture, or of one season, with their title and the button that leads to them.</summary>
internal sealed class CatalogueSection
{
    private const int Columns = 3;

    private readonly UiNode grid = Grid(Columns).Gap(10);

    /// <param name="name">The text key of the title.</param>
    public CatalogueSection(string name, string icon, IEnumerable<FurnitureItem> items)
    {
        Items = items;
        // Clipping lets the pointer's hit test pass over a whole section at once.
        Node = Column(Row(Icon(icon, 40), Heading(name)).Named("Title").Gap(12), grid).Named(name).Gap(10).Clipped();
        Button = Chip(default, icon).Named(name).Width(68).Padding(0, 0, 0, Theme.LipDepth).MaxHeight(72).Flex();
        Button.Height = null;
    }

    public IEnumerable<FurnitureItem> Items { get; }

    public List<ShopItem> Cards { get; } = [];

    public UiNode Node { get; }

    public ToneToggle Button { get; }

    public void Add(ShopItem card)
    {
        Cards.Add(card);
        grid.AddChild(card.Node);
    }
}
