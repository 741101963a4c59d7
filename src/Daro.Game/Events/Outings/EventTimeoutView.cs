using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class EventTimeoutView() : WindowView<EventTimeout>(Path)
{
    public const string Path = "Prefabs/UI/EventTimeout";

    protected override UiNode Build(EventTimeout c) =>
        Window(
                default,
                "calendar",
                () => c.Close(force: false),
                RandomEventView.Illustration().Ref(out c.Preview),
                Text().Centered().Ref(out c.TextDescription),
                Row(
                    Icon("hourglass"),
                    Bar(Theme.Mustard).Flex().Ref(out c.Progress),
                    Heading().MinWidth(150).RightAligned().Ref(out c.TextRemaining)
                ),
                Buttons(
                    Button("SkipOuting", Tone.Quiet, () => c.Close(force: true)).Ref(out c.CancelButton),
                    Button("StartOuting", Tone.Go, c.StartEvent).MinWidth(280).Ref(out c.StartButton)
                )
            )
            .Width(880)
            .Set(window => (c.Title, c.CloseButton) = (window.Title, window.CloseButton!));
}
