using SkiaSharp;

namespace Daro.Game.Tutorial;

/// <summary>Dims the screen but for the targets, each of which shines through a rimmed hole.</summary>
internal sealed class FadeFocusModule : UiNode
{
    public const float HolePadding = 10;

    /// <summary>Half the width of the rim, which is drawn along the edge of the hole.</summary>
    public const float RimWidth = 5;

    private const float HoleRadius = 26;

    /// <summary>How far beyond the edge of a hole its ripple spreads, where it has the room.</summary>
    public const float RippleReach = 18;
    private const float RippleSeconds = 1.3f;
    private const float FadePerFrame = App.FrameSeconds / 0.2f;

    private static readonly Color DefaultDimming = new(0.25f, 0.25f, 0.25f, 0.4f);

    private readonly IReadOnlyList<Hole> highlights;
    private readonly SKRoundRect outline = new();
    private Color dimming = DefaultDimming;
    private bool isOn;

    public FadeFocusModule(IReadOnlyList<Hole> highlights)
        : base("Dimming")
    {
        (this.highlights, Alpha) = (highlights, 0);
        EveryFrame(() => Alpha = Math.Clamp(Alpha + (isOn ? FadePerFrame : -FadePerFrame), 0, 1));
    }

    public void Start(Color? color) => (isOn, dimming) = (true, color ?? DefaultDimming);

    public void End() => isOn = false;

    // The ripple never rests.
    protected override int Look(Painter painter) => App.Current.Frame.GetHashCode();

    protected override void Paint(Painter painter)
    {
        var canvas = painter.Canvas;
        canvas.Save();
        for (var i = 0; i < highlights.Count; i++)
            canvas.ClipRoundRect(Outline(highlights[i], 0), SKClipOperation.Difference, antialias: true);
        canvas.DrawRect(Box, painter.Fill(dimming));

        var ripple = App.Current.Seconds / RippleSeconds % 1;
        for (var i = 0; i < highlights.Count; i++)
        {
            var fading = Theme.Mustard.WithAlpha(1 - ripple);
            if (highlights[i].Ripple > 0)
                canvas.DrawRoundRect(
                    Outline(highlights[i], ripple * highlights[i].Ripple),
                    painter.Stroke(fading, RimWidth)
                );
            canvas.DrawRoundRect(Outline(highlights[i], 0), painter.Stroke(Theme.Mustard, 2 * RimWidth));
        }
        canvas.Restore();
    }

    private SKRoundRect Outline(Hole hole, float grownBy)
    {
        var rect = hole.Outline.Grown(grownBy);
        var radius = HoleRadius + grownBy;
        outline.SetRect(new SKRect(rect.Min.X, Size.Y - rect.Max.Y, rect.Max.X, Size.Y - rect.Min.Y), radius, radius);
        return outline;
    }
}
