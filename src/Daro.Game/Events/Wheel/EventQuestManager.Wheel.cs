/*
 * Opens the wheel and remembers it, so that a watched ad can give that wheel its spin.
 */
namespace Daro.Game.Events;

public sealed partial class EventQuestManager
{
    private WheelOfLuckController? wheelOfLuck;

    public void OpenWheelOfLuck() => wheelOfLuck = Resources.Instantiate<WheelOfLuckController>(WheelOfLuckView.Path);

    public void GiveReSpinWheelOfLuckFromAd() => wheelOfLuck.OrNull()?.ReSpinWatched();
}
