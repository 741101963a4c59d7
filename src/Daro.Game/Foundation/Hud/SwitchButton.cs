namespace Daro.Game.Foundation;

/// <summary>Keeps a round HUD button green while the shell's switch behind it is on.</summary>
/// <param name="iconName">Its icons are this with "-active" and with "-passive".</param>
internal sealed class SwitchButton(Image icon, string iconName, Func<GameManager, bool> isOn) : Component
{
    private bool? shown;

    protected override void OnLateUpdate()
    {
        var on = isOn(GameManager.Instance);
        if (shown == on)
            return;
        shown = on;
        icon.Sprite = Sprite.Named(on ? $"Icons/white-icons/{iconName}-active" : $"{MenuRow.Sheet}/{iconName}-passive");
        ((Image)Node).Sprite = Sprite.Named(on ? "UI/Buttons/button-green-flat" : "UI/Buttons/button-grey-flat");
    }
}
