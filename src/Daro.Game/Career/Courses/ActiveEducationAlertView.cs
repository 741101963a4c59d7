using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class ActiveEducationAlertView() : View<ActiveEducationAlertController>(Path)
{
    public const string Path = "Prefabs/UI/ActiveEducationAlert";

    protected override UiNode Build(ActiveEducationAlertController c) =>
        Modal(
            Window(
                    "ActiveEducationError",
                    "education",
                    close: null,
                    ListRow(
                        Framed(Picture(64).Ref(out c.Picture)),
                        Lines(Note("StudyingNow"), Heading().Ref(out c.EducationName)).Flex()
                    ),
                    Text().Centered().Ref(out c.Message),
                    Buttons(
                        Button(default, Tone.Go).Named("ButtonConfirm").Ref(out c.ButtonConfirm),
                        Button("No", Tone.Quiet, c.Close).Named("ButtonCancel")
                    )
                )
                .Headed(Theme.Lilac)
                .Width(860),
            SortOrders.PopUp
        );
}
