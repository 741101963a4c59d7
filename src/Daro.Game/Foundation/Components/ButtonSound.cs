namespace Daro.Game.Foundation;

/// <summary>Plays the click of the button that it is on.</summary>
public sealed class ButtonSound : Component
{
    protected override void OnCreated() =>
        ((Button)Node).Pressed.Add(this, () => SoundManager.InstanceOrNull?.PlayButtonClick());
}
