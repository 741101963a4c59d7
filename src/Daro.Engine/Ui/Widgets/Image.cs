using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Shows a sprite behind its children, in proportion and centred. It has no size of its own.</summary>
public class Image(Sprite? sprite = null) : UiNode("Image")
{
    private SKPath? wedge;
    private (SKRect Box, float Amount) wedgeShape;

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the sprite's colours. Unlike <see cref="UiNode.Alpha"/> it leaves the children alone.</summary>
    public Color Color { get; set; } = Color.White;

    public FillDirection Fill { get; set; }

    /// <summary>The part of the sprite that shows, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set => field = value > 0 ? MathF.Min(value, 1) : 0;
    } = 1;

    protected virtual Sprite? ShownSprite => Sprite;

    protected internal override int Look(Painter painter) =>
        HashCode.Combine(ShownSprite, ShownSprite?.Look(painter, ShownSprite.Fit(Box)), Color, Fill, FillAmount);

    protected internal override void Paint(Painter painter)
    {
        if (ShownSprite is not { } shown || FillAmount == 0)
            return;
        var box = shown.Fit(Box);
        if (FillAmount == 1)
            shown.Paint(painter, box, Color);
        else if (Fill != FillDirection.Radial && shown is PanelSprite)
            shown.Paint(painter, Filled(box, atLeast: MathF.Min(box.Width, box.Height)), Color);
        else
            PaintCut(painter, shown, box);
    }

    private void PaintCut(Painter painter, Sprite shown, SKRect box)
    {
        painter.Canvas.Save();
        if (Fill == FillDirection.Radial)
            painter.Canvas.ClipPath(Wedge(box), antialias: true);
        else
            painter.Canvas.ClipRect(Filled(box, atLeast: 0));
        shown.Paint(painter, box, Color);
        painter.Canvas.Restore();
    }

    // A panel keeps both of its round ends, so it starts from a dot rather than a sliver.
    private SKRect Filled(SKRect box, float atLeast) =>
        Fill == FillDirection.Upward
            ? box with
            {
                Top = box.Bottom - float.Lerp(atLeast, box.Height, FillAmount),
            }
            : box with
            {
                Right = box.Left + float.Lerp(atLeast, box.Width, FillAmount),
            };

    private SKPath Wedge(SKRect box)
    {
        if (wedge is not null && wedgeShape == (box, FillAmount))
            return wedge;
        using var path = new SKPathBuilder();
        path.MoveTo(box.MidX, box.MidY);
        path.ArcTo(SKRect.Inflate(box, box.Width / 2, box.Height / 2), -90, 360 * FillAmount, forceMoveTo: false);
        path.Close();
        wedge?.Dispose();
        wedgeShape = (box, FillAmount);
        return wedge = path.Detach();
    }
}

public enum FillDirection
{
    Rightward,
    Upward,

    /// <summary>Clockwise from the top.</summary>
    Radial,
}
