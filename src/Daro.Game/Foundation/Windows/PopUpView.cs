using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>What a <see cref="PopUp"/> fills in. It has either a title or a picture.</summary>
public sealed class PopUpParts : Component
{
    public Label? Title;
    public Image? Image;
    public Label Message = null!;
    public TextButton Left = null!;
    public TextButton Right = null!;
}

internal sealed class PopUpView() : View<PopUpParts>(Path)
{
    public const string Path = "Prefabs/UI/Popup";

    public static Canvas Around(PopUpParts parts, UiNode top, float roomAbove = 0) =>
        Modal(
            Panel(Theme.PaperPanel(Theme.WindowRadius))
                .Named("Window")
                .AsColumn()
                .Gap(0)
                .Width(800)
                .Padding(0, roomAbove, 0, 0)
                .Holding(
                    top,
                    new UiNode("Body")
                        .AsColumn()
                        .Padding(36, 28, 36, 0)
                        .Flex()
                        .Holding(
                            Sheet(
                                    Text()
                                        .FontSize(30)
                                        .Centered()
                                        .Named("Message")
                                        .Padding(16, 8)
                                        .MinHeight(110)
                                        .Flex()
                                        .Ref(out parts.Message)
                                )
                                .Along(Align.Center)
                                .Flex()
                        ),
                    Buttons(
                            Button(default, Tone.Go).Named("ButtonLeft").MinWidth(230).Ref(out parts.Left),
                            Button(default, Tone.Quiet).Named("ButtonRight").MinWidth(230).Ref(out parts.Right)
                        )
                        .Gap(24)
                        .Padding(40, 28, 40, 42)
                ),
            SortOrders.PopUp
        );

    protected override UiNode Build(PopUpParts parts) =>
        Around(
            parts,
            new Image(new PanelSprite(Theme.Teal, Theme.WindowRadius) { FlatBottom = true })
                .Named("TitleBg")
                .AsRow()
                .Gap(18)
                .Along(Align.Center)
                .Height(100)
                .Padding(40, 0)
                .Holding(Icon("message", 60), Title().FontSize(40).Ink(Color.White).Named("Title").Ref(out parts.Title))
        );
}

internal sealed class PopUpImageView() : View<PopUpParts>(Path)
{
    public const string Path = "Prefabs/UI/PopupImage";

    protected override UiNode Build(PopUpParts parts) =>
        PopUpView.Around(parts, new Image().Size(640, 280).Ref(out parts.Image), roomAbove: 40);
}
