namespace Daro.Game.Tutorial;

/// <summary>A target, and where on the screen it is in this frame.</summary>
/// <param name="Padding">How far the edge of the hole stands out round the target.</param>
public readonly record struct Hole(Node Target, ScreenRect Rect, float Padding = FadeFocusModule.HolePadding)
{
    /// <summary>The edge of the hole, along which its rim is drawn.</summary>
    public ScreenRect Outline => Rect.Grown(Padding);

    /// <summary>All that the rim covers, out to its outer edge.</summary>
    public ScreenRect Rim => Outline.Grown(FadeFocusModule.RimWidth);
}
