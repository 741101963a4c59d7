namespace Daro.Game.Economy;

internal static class CookingSprites
{
    /// <summary>The bubble behind a meal that is ready to be taken.</summary>
    public static Sprite Done { get; } =
        new PanelSprite(Color.Hex(0x9BE08F), PanelSprite.Round, "cooking_done") { Shadow = Theme.Shadow };
}
