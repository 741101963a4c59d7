namespace Daro.Game.Tutorial;

/// <summary>A target, and where on the screen it is in this frame.</summary>
public readonly record struct Hole(Node Target, ScreenRect Rect);
