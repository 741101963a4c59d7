/*
 * Lays out the notice that the amusement park is closed. MapButton opens it by instantiating Path,
 * and both the window's close handler and the Ok button run the controller's OnClose, so
 * acknowledging it only closes it.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

internal sealed class AmusementParkView() : WindowView<WindowController>(Path)
{
    public const string Path = "Prefabs/UI/AmusementParkInfo";

    protected override UiNode Build(WindowController window) =>
        Window(
                "MapAmusementPark",
                icon: "star",
                window.OnClose,
                Shining(Icon("wheel", 170), 280),
                Heading("AmusementParkClosed").Centered(),
                Text("AmusementParkClosedNote").Centered(),
                Buttons(Button("Ok", Tone.Go, window.OnClose))
            )
            .Headed(Theme.Pink)
            .Width(800);
}
