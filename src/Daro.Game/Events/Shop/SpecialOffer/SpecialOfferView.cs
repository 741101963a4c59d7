/*
 * Lays out the offer window and hands its changing parts to the controller. Each Ref call stores a
 * node in a controller field, which OnOpened then fills with the package's picture, name, diamonds
 * and ratio. The layout must therefore be built before OnOpened runs.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class SpecialOfferView() : WindowView<SpecialOfferController>(Path)
{
    /// <summary>
    /// Names the prefab for the base class, which receives it through the primary constructor.
    /// </summary>
    public const string Path = "Prefabs/UI/SpecialOfferPopup";

    /// <summary>
    /// Several texts are created empty because their words depend on the offer. The close button
    /// and the accept button call OnClose and Take on the controller.
    /// </summary>
    protected override UiNode Build(SpecialOfferController c) =>
        Window(
                "SpecialOffer",
                "star",
                c.OnClose,
                Shining(Picture(300).Ref(out c.PackageImage), 420).Holding(Bonus(c).At(Anchor.TopRight, -40, 0)),
                Lines(Heading().Centered().Ref(out c.NameText), Title().FontSize(56).Centered().Ref(out c.AmountText)),
                Caption().Ink(Theme.BadInk).Centered().Ref(out c.ExpiresText),
                Buttons(Button("GetForFree", Tone.Go, c.Take).MinWidth(340))
            )
            .Headed(Theme.Coral)
            .Width(780);

    // Nothing here costs money, so the ratio is told as more for the player rather than less to pay.
    private static UiNode Bonus(SpecialOfferController c) =>
        Icon("UI/starburst", 170)
            .Holding(
                Lines(
                        Title().Ink(Color.White).Centered().Ref(out c.RatioText),
                        Caption("SpecialOfferExtra").FontSize(20).Ink(Color.White).Centered()
                    )
                    .Gap(0)
            )
            .Animated(Motion.Pulse("Pulse"));
}
