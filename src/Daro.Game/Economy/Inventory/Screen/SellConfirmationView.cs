/*
 * Lays out the sale question as an icon, a message and two buttons, and hands the parts that vary
 * to SellConfirmation.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class SellConfirmationView() : WindowView<SellConfirmation>(Path)
{
    public const string Path = "Prefabs/UI/SellConfirmation";

    /// <summary>
    /// The confirm button gets no action here, because Ask attaches the sale once it is known.
    /// </summary>
    protected override UiNode Build(SellConfirmation c) =>
        Window(
                "Sell",
                "coin",
                c.OnClose,
                Framed(Picture(128).Ref(out c.Icon)),
                Text().Named("Message").Centered().Ref(out c.Message),
                Buttons(
                    Button("Cancel", Tone.Quiet, c.OnClose),
                    Button("Sell", Tone.Go).Named("ButtonConfirm").Ref(out c.ButtonConfirm)
                )
            )
            .Headed(Theme.Lilac)
            .Width(720);
}
