using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>What a <see cref="PopUp"/> fills in. It has either a title and a picture of its kind, or a large picture.</summary>
public sealed class PopUpParts : Component
{
    public Label? Title;
    public Image? Picture;
    public Image? Image;
    public Label Message = null!;
    public TextButton Left = null!;
    public TextButton Right = null!;
}

/// <summary>A message box dressed as the windows are: a header with its title, the message beside a picture of its kind.</summary>
internal sealed class PopUpView() : View<PopUpParts>(Path)
{
    public const string Path = "Prefabs/UI/Popup";
    public const float Width = 860;

    protected override UiNode Build(PopUpParts parts) =>
        Modal(
            Window(
                    default,
                    "message",
                    close: null,
                    ListRow(
                        Framed(Picture(88).Named("Kind").Ref(out parts.Picture)).AlignSelf(Align.Start),
                        Text().Named("Message").Flex().Ref(out parts.Message)
                    ),
                    Choices(parts)
                )
                .Width(Width)
                .Set(window => parts.Title = window.Title.FontSize(40)),
            SortOrders.PopUp
        );

    /// <summary>The buttons at the foot of the box: the first goes on, the second, when there is one, holds back.</summary>
    public static UiNode Choices(PopUpParts parts) =>
        Buttons(
                Button(default, Tone.Go).Named("ButtonLeft").MinWidth(230).Ref(out parts.Left),
                Button(default, Tone.Quiet).Named("ButtonRight").MinWidth(230).Ref(out parts.Right)
            )
            .Gap(24)
            .Padding(0, 8, 0, 0);
}

/// <summary>A message box under a large picture, which says what the title would.</summary>
internal sealed class PopUpImageView() : View<PopUpParts>(Path)
{
    public const string Path = "Prefabs/UI/PopupImage";

    protected override UiNode Build(PopUpParts parts) =>
        Modal(
            Panel(Theme.PaperPanel(Theme.WindowRadius))
                .Named("Window")
                .AsColumn()
                .Gap(24)
                .Width(PopUpView.Width)
                .Padding(40, 40, 40, 32 + Theme.LipDepth)
                .Holding(
                    new Image().Size(640, 280).AlignSelf(Align.Center).Ref(out parts.Image),
                    Sheet(Text().FontSize(30).Centered().Named("Message").Ref(out parts.Message)),
                    PopUpView.Choices(parts)
                ),
            SortOrders.PopUp
        );
}
