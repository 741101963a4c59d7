/*
 * Shows the new job level on a banner that goes away after LevelUpBanner.Seconds, or sooner when
 * closed.
 */
namespace Daro.Game.Career;

public sealed class JobPromotionController : Component
{
    public Label NewLevelText = null!;

    public void Show(int newLevel)
    {
        NewLevelText.Text = $"{newLevel}";
        Node.DestroyAfter(LevelUpBanner.Seconds);
    }

    public void OnClose() => Node.Destroy();
}
