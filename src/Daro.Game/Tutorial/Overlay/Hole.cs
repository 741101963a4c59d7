namespace Daro.Game.Tutorial;

/// <summary>A target, and where on the screen it is in this frame.</summary>
/// <param name="Padding">How far the edge of the hole stands out round the target.</param>
public readonly record struct Hole(Node Target, ScreenRect Rect, float Padding = FadeFocusModule.HolePadding)
{
    /// <summary>The edge of the hole, along which its rim is drawn.</summary>
    public ScreenRect Outline => Rect.Grown(Padding);

    /// <summary>
    /// How far beyond the edge the ripple spreads: nowhere where the edge was drawn in to spare a neighbour, which the
    /// ripple would otherwise wash over.
    /// </summary>
    public float Ripple => Padding < FadeFocusModule.HolePadding ? 0 : FadeFocusModule.RippleReach;

    /// <summary>All that the rim and its ripple cover, out to their outer edge.</summary>
    public ScreenRect Rim => Outline.Grown(MathF.Max(FadeFocusModule.RimWidth, Ripple + FadeFocusModule.RimWidth / 2));
}
