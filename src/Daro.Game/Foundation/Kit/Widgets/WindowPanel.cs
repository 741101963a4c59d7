namespace Daro.Game.Foundation.Kit;

/// <summary>The paper of a window: a coloured header over a padded column.</summary>
public sealed class WindowPanel : Image
{
    private const float UsualWidth = 1040;

    private static readonly Sprite Paper = Theme.PaperPanel(Theme.WindowRadius, "window");
    private static readonly Sprite Band = new PanelSprite(Color.White, Theme.WindowRadius, "header")
    {
        FlatBottom = true,
    };

    internal WindowPanel(Label title, Image? icon, Button? close, UiNode body)
        : base(Paper)
    {
        (Title, CloseButton) = (title.Named("Title").Ink(Color.White).Flex(), close);
        Header = new Image(Band).Tinted(Theme.Teal).Named("TitleBg").AsRow().Gap(20).Height(108).Padding(36, 0, 28, 0);
        Body = body.Named("Body").Gap(20).Flex().Padding(40, 28, 40, 32 + Theme.LipDepth);
        BlocksPointer = true;
        this.Named("Window").AsColumn().Gap(0).Width(UsualWidth).Holding(Header.Holding(icon, title, close), Body);
    }

    public Image Header { get; }
    public Label Title { get; }
    public Button? CloseButton { get; }
    public UiNode Body { get; }

    /// <summary>Puts something, such as a counter, into the header just before the close button.</summary>
    public WindowPanel InHeader(UiNode node)
    {
        Header.AddChild(node).SiblingIndex = Title.SiblingIndex + 1;
        return this;
    }
}
