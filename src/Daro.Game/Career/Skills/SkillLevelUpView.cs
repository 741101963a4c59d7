/*
 * Places the skill's level-up card 150 from the top of the screen; LevelUpBanner makes the level
 * label and hands it out, while the message label is made here.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class SkillLevelUpView() : View<SkillLevelUpController>(Path)
{
    public const string Path = "Prefabs/UI/SkillLevelUp";

    protected override UiNode Build(SkillLevelUpController c) =>
        LevelUpBanner.AtTop("skill", out c.NewLevelText, Text().Ref(out c.InfoText), 150);
}
