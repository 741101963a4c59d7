using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>A circular band, for progress that runs round a button.</summary>
public sealed class RingSprite(Color color, float thickness, string name = "ring") : Sprite(name)
{
    public override void Paint(Painter painter, SKRect box, Color tint)
    {
        var radius = (MathF.Min(box.Width, box.Height) - thickness) / 2;
        painter.Canvas.DrawCircle(box.MidX, box.MidY, radius, painter.Stroke(painter.Shade(color * tint), thickness));
    }
}
