/*
 * Declares two pairs of component and view, one for a skill's level and one for a job promotion;
 * the Show methods have empty bodies, and each view builds a bare node.
 */
namespace Daro.Game.Career;

public sealed class SkillLevelUpController : Component
{
    public void Show(string skillName, int newLevel) { }
}

internal sealed class SkillLevelUpView() : View<SkillLevelUpController>(Path)
{
    public const string Path = "Prefabs/UI/SkillLevelUp";

    protected override UiNode Build(SkillLevelUpController controller) => new();
}

public sealed class JobPromotionController : Component
{
    public void Show(int newLevel) { }
}

internal sealed class JobPromotionView() : View<JobPromotionController>(Path)
{
    public const string Path = "Prefabs/UI/JobPromotion";

    protected override UiNode Build(JobPromotionController controller) => new();
}
