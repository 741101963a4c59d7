using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

/// <summary>The cards of one kind of furniture, or of one season, with their title and the button that leads to them.</summary>
internal sealed class CatalogueSection
{
    private const int Columns = 3;

    /// <param name="name">The text key of the title.</param>
    public CatalogueSection(string name, string icon, List<ShopItem> cards)
    {
        Cards = cards;
        // Clipping lets the pointer's hit test pass over a whole section at once.
        Node = Column(
                Row(Icon(icon, 40), Heading(name)).Named("Title").Gap(12),
                Grid(Columns, cards.Select(card => card.Button)).Gap(10)
            )
            .Named(name)
            .Gap(10)
            .Clipped();
        Button = Chip(default, icon).Named(name).Width(68).Padding(0, 0, 0, Theme.LipDepth).Flex();
        (Button.Height, Button.MaxHeight) = (null, 72);
    }

    public List<ShopItem> Cards { get; }

    public UiNode Node { get; }

    public ToneToggle Button { get; }
}
