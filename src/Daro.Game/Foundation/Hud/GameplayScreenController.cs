namespace Daro.Game.Foundation;

public sealed class GameplayScreenController : Component
{
    public void ChangeUIMode(GameplayUIMode mode) { }

    public void ShowSpecialOfferButton(bool show) { }
}
