/*
 * Fills the card for a new skill level and sets its node to be destroyed 6.5 seconds after Show,
 * so the caller need not close it.
 */
namespace Daro.Game.Career;

public sealed class SkillLevelUpController : Component
{
    public Label NewLevelText = null!;
    public Label InfoText = null!;

    public void Show(string skillName, int newLevel)
    {
        NewLevelText.Text = $"{newLevel}";
        InfoText.Text = Texts.Format("SkillLevelUp", skillName);
        Node.DestroyAfter(LevelUpBanner.Seconds);
    }
}
