namespace Daro.Game.Foundation;

/// <summary>The look of a shop cell while it is selected, or while it is not.</summary>
public sealed record ButtonFrame(bool IsSelected, Sprite Sprite);
