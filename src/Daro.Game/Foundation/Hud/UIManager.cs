namespace Daro.Game.Foundation;

public sealed partial class UIManager : Singleton<UIManager>
{
    public void ShowInteractionMenu(bool show) { }
}
