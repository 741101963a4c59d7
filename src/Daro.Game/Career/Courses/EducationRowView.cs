/*
 * Lays out a course's row: picture, texts, speed-up button and status on one line, with the
 * progress bar and the VIP note below. EducationRow fills the nodes afterwards through its Ref
 * fields. The outline, speed-up slot, progress and VIP parts start hidden, so a buyable or
 * completed course has nothing to switch off.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class EducationRowView() : View<EducationRow>(Path)
{
    public const string Path = "Prefabs/UI/Rows/EducationRow";

    private static readonly Sprite Rim = new PanelSprite(Color.White, 24) { Rim = (Theme.Mustard, 5) };

    /// <summary>
    /// Status is left empty for Describe to refill. The button's text takes its hours from
    /// HoursSavedByAd, the same constant that shortens the course, so the two can't drift apart.
    /// </summary>
    protected override UiNode Build(EducationRow c) =>
        ListRow(
                new Image(Rim).Named("Outline").Cover().Hidden().Ref(out c.Outline),
                Row(
                        Framed(Picture(64).Ref(out c.Picture)),
                        Lines(Heading().Ref(out c.TextTitle), Note().Ref(out c.TextDesc)).Flex(),
                        Stack(
                                Button(
                                        Format("SpeedUpCourse", EducationManager.HoursSavedByAd),
                                        Tone.Special,
                                        c.SpeedUp,
                                        icon: "ad"
                                    )
                                    .Named("ButtonSpeedUp")
                                    .Ref(out c.ButtonSpeedUp)
                            )
                            .Hidden()
                            .Ref(out c.SpeedUpSlot),
                        Row().Ref(out c.Status)
                    )
                    .Gap(20),
                Stack().Named("InProgress").Hidden().Ref(out c.InProgress),
                Row(Icon("vip", 36), Caption().Ink(Theme.Violet).Ref(out c.TextVip))
                    .Gap(8)
                    .Named("Vip")
                    .Hidden()
                    .Ref(out c.Vip)
            )
            .AsColumn();
}
