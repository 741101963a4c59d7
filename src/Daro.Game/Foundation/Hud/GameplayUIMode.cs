/*
 * GameplayScreenController.ChangeUIMode turns these into visible HUD groups; Hide and Event get
 * the same result.
 */
namespace Daro.Game.Foundation;

public enum GameplayUIMode
{
    Home,
    Map,
    Hide,
    Event,
    Beach,
}
