/*
 * Builds one skill's row: a level badge, the name above a progress bar, and an info button.
 * SkillRowController fills and colours it in SetRow, and needs its Skill set before the info
 * button is clicked.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class SkillRowView() : View<SkillRowController>(Path)
{
    public const string Path = "Prefabs/UI/Rows/SkillRow";

    /// <summary>
    /// LevelBg leaves a margin of 6 inside Border, which shows as a ring in the band's second
    /// colour. SetRow writes plain progress into the bar, so the range must end at
    /// SkillProgressPerLevel: were that 200, a progress of 50 would fill a quarter.
    /// </summary>
    protected override UiNode Build(SkillRowController c) =>
        ListRow(
            new Image(Theme.Pill)
                .Size(76)
                .Ref(out c.Border)
                .Holding(
                    new Image(Theme.Pill).Cover(6).Ref(out c.LevelBg),
                    Heading().Ink(Color.White).Ref(out c.LevelText)
                ),
            Lines(
                    Heading().Ref(out c.NameText),
                    Bar().Range(0, Settings.Instance.SkillProgressPerLevel).Ref(out c.ProgressSlider)
                )
                .Gap(8)
                .Flex(),
            IconButton("info", Tone.Quiet, c.ShowSkillInfo, 60)
        );
}
