/*
 * Lays out the alert that asks whether to change courses, and hands its picture, labels and
 * confirm button to the controller through Ref, so that the controller's Show can fill them in.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class ActiveEducationAlertView() : WindowView<ActiveEducationAlertController>(Path, SortOrders.PopUp)
{
    public const string Path = "Prefabs/UI/ActiveEducationAlert";

    /// <summary>
    /// The confirm button gets no text or action here, because both depend on the chosen course.
    /// </summary>
    protected override UiNode Build(ActiveEducationAlertController c) =>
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
                    Button("No", Tone.Quiet, c.Close).Dismissing().Named("ButtonCancel")
                )
            )
            .Headed(Theme.Lilac)
            .Width(860);
}
