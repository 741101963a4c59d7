using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>A rounded panel that is drawn at any size with its corners intact: what a sliced picture would be used for.</summary>
public sealed class PanelSprite(Color face, float radius, string name = "panel") : Sprite(name)
{
    /// <summary>A radius that makes a pill or a circle.</summary>
    public const float Round = 10_000;

    private static readonly Color Shine = Color.White with { A = 0.3f };

    /// <summary>The darker edge that shows under the face, inside the box.</summary>
    public (Color Color, float Depth) Lip { get; init; }
    public (Color Color, float Width) Rim { get; init; }
    public (Color Color, float Blur) Shadow { get; init; }

    /// <summary>A streak of light along the top, as on the fill of a bar.</summary>
    public bool Glossy { get; init; }

    /// <summary>Round at the top only, as a window's header is.</summary>
    public bool FlatBottom { get; init; }

    public override void Paint(Painter painter, SKRect box, Color tint)
    {
        if (!FlatBottom)
        {
            PaintRounded(painter, box, tint);
            return;
        }
        painter.Canvas.Save();
        painter.Canvas.ClipRect(box with { Left = box.Left - 1, Top = box.Top - 1, Right = box.Right + 1 });
        PaintRounded(painter, box with { Bottom = box.Bottom + radius }, tint);
        painter.Canvas.Restore();
    }

    private void PaintRounded(Painter painter, SKRect box, Color tint)
    {
        if (Shadow.Blur > 0)
        {
            var below = box with { Top = box.Top + Shadow.Blur, Bottom = box.Bottom + Shadow.Blur / 2 };
            Draw(painter, below, radius, painter.Fill(Shadow.Color with { A = Shadow.Color.A * tint.A }, Shadow.Blur));
        }
        var top = box with
        {
            Top = box.Top + painter.Sink,
            Bottom = box.Bottom - MathF.Max(0, Lip.Depth - painter.Sink),
        };
        if (Lip.Depth > 0)
            Draw(painter, box with { Top = top.Top + Lip.Depth }, radius, Shaded(Lip.Color));
        if (Rim.Width > 0 && face.A == 0)
            DrawFrame(painter, top, Shaded(Rim.Color));
        else if (Rim.Width > 0)
            Draw(painter, top, radius, Shaded(Rim.Color));
        Draw(painter, SKRect.Inflate(top, -Rim.Width, -Rim.Width), radius - Rim.Width, Shaded(face));
        if (Glossy)
        {
            var inset = MathF.Min(top.Width, top.Height) / 4;
            var streak = new SKRect(
                top.Left + inset,
                top.Top + inset * 0.6f,
                top.Right - inset,
                top.Top + inset * 1.6f
            );
            Draw(painter, streak, Round, painter.Fill(Shine));
        }

        SKPaint Shaded(Color color) => painter.Fill(painter.Shade(color * tint));
    }

    // With no face to cover its middle, the rim has to be cut out.
    private void DrawFrame(Painter painter, SKRect box, SKPaint paint)
    {
        using var outer = new SKRoundRect(box, MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2));
        using var inner = new SKRoundRect(outer);
        inner.Deflate(Rim.Width, Rim.Width);
        painter.Canvas.DrawRoundRectDifference(outer, inner, paint);
    }

    private static void Draw(Painter painter, SKRect box, float radius, SKPaint paint)
    {
        var corner = MathF.Min(radius, MathF.Min(box.Width, box.Height) / 2);
        painter.Canvas.DrawRoundRect(box, corner, corner, paint);
    }
}
