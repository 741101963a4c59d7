namespace Daro.Game.Foundation.Kit;

public static partial class UiKit
{
    private static readonly Sprite CardSprite = Theme.PaperPanel(Theme.CardRadius);
    private static readonly Sprite PaperPill = Theme.PaperPanel(PanelSprite.Round);
    private static readonly Sprite RowSprite = new PanelSprite(Color.White, 24, "row") { Lip = (Theme.Sand, 4) };
    private static readonly Sprite WellSprite = new PanelSprite(Theme.Cream, 24, "well");

    /// <summary>Side by side and vertically centred. Give one child <c>.Flex()</c> to take the spare width.</summary>
    public static UiNode Row(params IEnumerable<UiNode?> children) => new UiNode("Row").AsRow().Holding(children);

    /// <summary>One under another, each at full width. Give one child <c>.Flex()</c> to take the spare height.</summary>
    public static UiNode Column(params IEnumerable<UiNode?> children) =>
        new UiNode("Column").AsColumn().Holding(children);

    /// <summary>Lines of text that belong together, such as a heading and its note.</summary>
    public static UiNode Lines(params IEnumerable<UiNode?> children) => Column(children).Gap(2).Along(Align.Center);

    /// <summary>On top of each other, centred. A child with <c>.At(anchor)</c> or <c>.Cover()</c> floats in any container.</summary>
    public static UiNode Stack(params IEnumerable<UiNode?> children) => new UiNode("Stack").Holding(children);

    public static UiNode Grid(int columns, params IEnumerable<UiNode?> children) =>
        new UiNode("Grid") { Layout = new GridLayout(columns) { Gap = Theme.Gap } }.Holding(children);

    /// <summary>A centred row, for the buttons at the foot of a window.</summary>
    public static UiNode Buttons(params IEnumerable<UiNode?> buttons) =>
        Row(buttons).Named("Buttons").Along(Align.Center);

    /// <summary>Scrolls a column or grid up and down, in the room that its column has left.</summary>
    public static ScrollView Scroll(UiNode content) => new ScrollView(content) { ThumbColor = Theme.PaperLip }.Flex();

    /// <summary>Scrolls a row sideways.</summary>
    public static ScrollView ScrollAcross(UiNode content) =>
        new(content, horizontal: true) { ThumbColor = Theme.PaperLip };

    public static UiNode Spacer() => new UiNode("Spacer").Flex();

    public static Image Divider() => new Image(Theme.Pill).Tinted(Theme.Track).Named("Divider").Height(3);

    /// <summary>A paper column that stands on the world or on a dimmed screen.</summary>
    public static Image Card(params IEnumerable<UiNode?> children) =>
        Panel(CardSprite).Named("Card").AsColumn().Padding(24, 20, 24, 20 + Theme.LipDepth).Holding(children);

    /// <summary>A small paper row with round ends that stands on the world: a counter, a hint.</summary>
    public static Image Pill(params IEnumerable<UiNode?> children) =>
        Panel(PaperPill).Named("Pill").AsRow().Gap(12).Padding(24, 10, 24, 10 + Theme.LipDepth).Holding(children);

    /// <summary>Whether a panel is a pill of words, such as a hint or a ribbon, whose ends show as much as its words.</summary>
    public static bool IsPill(Image panel) => panel.Sprite == PaperPill || panel.Sprite == RibbonSprite;

    /// <summary>A white row of a list.</summary>
    public static Image ListRow(params IEnumerable<UiNode?> children) =>
        new Image(RowSprite).Named("Row").AsRow().Gap(20).Padding(14, 12, 20, 16).Holding(children);

    /// <summary>A white column inside a window: a detail pane, an offer.</summary>
    public static Image Sheet(params IEnumerable<UiNode?> children) =>
        new Image(RowSprite).Named("Sheet").AsColumn().Padding(20, 20, 20, 24).Holding(children);

    /// <summary>A cream column sunk into a window, to set a group apart.</summary>
    public static Image Well(params IEnumerable<UiNode?> children) =>
        new Image(WellSprite).Named("Well").AsColumn().Padding(20).Holding(children);

    /// <summary>A stack on any sprite that stops the pointer.</summary>
    public static Image Panel(Sprite sprite) => new(sprite) { Name = "Panel", BlocksPointer = true };

    /// <summary>A rounded stack of one colour.</summary>
    public static Image Panel(Color color) => Panel(new PanelSprite(color, Theme.CardRadius));

    public static T AsRow<T>(this T node)
        where T : UiNode => node.Set(n => n.Layout = new RowLayout { Gap = Theme.Gap });

    public static T AsColumn<T>(this T node)
        where T : UiNode => node.Set(n => n.Layout = new ColumnLayout { Gap = Theme.Gap });
}
