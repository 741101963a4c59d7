using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Career;

internal sealed class SkillLevelUpView() : View<SkillLevelUpController>(Path)
{
    public const string Path = "Prefabs/UI/SkillLevelUp";

    protected override UiNode Build(SkillLevelUpController c) =>
        LevelUpBanner.Build("skill", out c.NewLevelText, Text().Ref(out c.InfoText), Anchor.Top, 150);
}
