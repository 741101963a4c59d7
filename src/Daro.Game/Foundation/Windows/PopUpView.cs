using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>
/// What a <see cref="PopUp"/> fills in. It has either a title over a picture of its kind on a plaque, or a large
/// picture.
/// </summary>
public sealed class PopUpParts : Component
{
    public Label? Title;
    public WindowPanel? Window;
    public Image? Plaque;
    public Image? Picture;
    public Image? Image;
    public Label Message = null!;
    public TextButton Left = null!;
    public TextButton Right = null!;

    /// <summary>Dresses the box for a kind of message: its picture, the header's colour and the plaque's tint.</summary>
    public void Show(MessageKind kind)
    {
        Window?.Headed(kind.Tone);
        Plaque?.Color = Color.Lerp(kind.Tone, Color.White, PopUpView.PlaqueLightness);
        Picture?.Sprite = Sprite.Named(kind.Picture);
    }
}

/// <summary>
/// A message box dressed as the windows are: a header with its title, then the picture of its kind large on a round
/// plaque over the message, and the buttons.
/// </summary>
internal sealed class PopUpView() : View<PopUpParts>(Path)
{
    public const string Path = "Prefabs/UI/Popup";
    public const float Width = 800;

    /// <summary>How far the plaque's colour is taken towards white from the header's.</summary>
    public const float PlaqueLightness = 0.7f;

    private const float MedallionSize = 200;

    // An even rim of a deeper tint all round frames the picture as a medallion; a lip under it would make a button.
    private static readonly Sprite Disc = new PanelSprite(Color.White, PanelSprite.Round, "message-plaque")
    {
        Rim = (Color.Hex(0xDCDCDC), 5),
    };

    protected override UiNode Build(PopUpParts parts) =>
        Modal(
            Window(
                    default,
                    "message",
                    close: null,
                    Medallion(parts),
                    Sheet(Text().FontSize(30).Centered().Named("Message").Ref(out parts.Message)),
                    Choices(parts)
                )
                .Width(Width)
                .Ref(out parts.Window)
                .Set(window => parts.Title = window.Title.FontSize(40)),
            SortOrders.PopUp
        );

    /// <summary>The picture of the message's kind on a tinted plaque, set in a white ring with sparkles round it.</summary>
    private static UiNode Medallion(PopUpParts parts) =>
        Stack(
                Icon("UI/message-medallion", MedallionSize).Named("Medallion"),
                Panel(Disc).Named("Plaque").Size(130).Ref(out parts.Plaque),
                Picture(92).Named("Kind").Ref(out parts.Picture)
            )
            .Named("KindOfMessage")
            .Size(MedallionSize)
            .AlignSelf(Align.Center);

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
