using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Paints trees of UI nodes and lends them its paints, which carry the opacity and state of their parents.</summary>
public sealed class Painter
{
    private const float Overhang = 60;
    private const float HoverLightening = 0.14f;
    private const int MostFilters = 256;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<(Color Tint, bool Muted, bool Lit), SKColorFilter> tints = [];
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    private Matrix3x2 screenToDevice;
    private State state;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Pixels in one UI unit.</summary>
    internal float PixelScale => screenToDevice.M11;

    /// <summary>How far the button being painted is pressed down.</summary>
    internal float Sink { get; private set; }

    public SKPaint Fill(Color color, float blur = 0)
    {
        paint.Style = SKPaintStyle.Fill;
        paint.ColorFilter = null;
        paint.MaskFilter = blur > 0 ? Blur(blur) : null;
        paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A * state.Alpha);
        return paint;
    }

    public SKPaint Stroke(Color color, float width)
    {
        Fill(color).Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        return paint;
    }

    /// <summary>A picture's colour as it shows: lighter under the pointer, grey when muted.</summary>
    internal Color Shade(Color color)
    {
        var rgb = new Vector3(color.R, color.G, color.B);
        if (state.Muted)
            rgb = new Vector3(Vector3.Dot(rgb, Luminance));
        if (state.Lit)
            rgb = Vector3.Lerp(rgb, Vector3.One, HoverLightening);
        return new Color(rgb.X, rgb.Y, rgb.Z, color.A);
    }

    internal void DrawImage(SKImage image, SKRect from, SKRect to, Color tint)
    {
        Fill(Color.White with { A = tint.A }).ColorFilter = Filter(tint with { A = 1 });
        Canvas.DrawImage(image, from, to, Smooth, paint);
    }

    /// <summary>Limits drawing to a rounded box, until the canvas is restored.</summary>
    private void Clip(SKRect box, float radius)
    {
        roundRect.SetRect(box, radius, radius);
        Canvas.ClipRoundRect(roundRect, antialias: radius > 0);
    }

    internal void Paint(SKCanvas target, Canvas layer, float alpha, Vector2 screen)
    {
        var host = target.TotalMatrix;
        Canvas = target;
        screenToDevice = new Matrix3x2(
            host.ScaleX,
            0,
            0,
            -host.ScaleY,
            host.TransX,
            host.TransY + screen.Y * host.ScaleY
        );
        state = new State(alpha, false, false, new ScreenRect(Vector2.Zero, screen));
        Paint(layer, layer.ToScreen);
        target.SetMatrix(host);
    }

    private void Paint(UiNode node, Matrix3x2 toScreen)
    {
        var bounds = ScreenRect.Around(node.Size, toScreen);
        if (node.Alpha <= 0 || !bounds.Grown(Overhang).Overlaps(state.Visible))
            return;
        var (outer, button) = (state, node as Button);
        state = new State(
            outer.Alpha * node.Alpha,
            outer.Muted || node.Muted,
            button?.IsLit ?? outer.Lit,
            outer.Visible
        );
        Sink = button?.Sink ?? 0;
        var m = toScreen * screenToDevice;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        node.Paint(this);
        if (node.ClipRadius is { } radius)
        {
            Canvas.Save();
            Clip(SKRect.Create(node.Size.X, node.Size.Y), radius);
            state = state with { Visible = bounds };
        }
        PaintChildren(node, Matrix3x2.CreateTranslation(0, Sink) * toScreen);
        if (node.ClipRadius is not null)
            Canvas.Restore();
        state = outer;
    }

    private void PaintChildren(UiNode node, Matrix3x2 toScreen)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (UiSystem.DrawnInPlace(node.Children[i]) is { } child)
                Paint(child, child.ToParent * toScreen);
    }

    private SKMaskFilter Blur(float sigma) =>
        blurs.TryGetValue(sigma, out var blur)
            ? blur
            : blurs[sigma] = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma);

    private SKColorFilter? Filter(Color tint)
    {
        if (tint == Color.White && state is { Muted: false, Lit: false })
            return null;
        var key = (tint, state.Muted, state.Lit);
        if (tints.TryGetValue(key, out var filter))
            return filter;
        if (tints.Count >= MostFilters)
            tints.Clear();
        // Shading is linear, so its matrix can be read off what it does to black and to each primary.
        var k = Shade(new Color(0, 0, 0, 1));
        var (r, g, b) = (Shade(new(tint.R, 0, 0, 1)), Shade(new(0, tint.G, 0, 1)), Shade(new(0, 0, tint.B, 1)));
        // csharpier-ignore
        return tints[key] = SKColorFilter.CreateColorMatrix(
        [
            r.R - k.R, g.R - k.R, b.R - k.R, 0, k.R,
            r.G - k.G, g.G - k.G, b.G - k.G, 0, k.G,
            r.B - k.B, g.B - k.B, b.B - k.B, 0, k.B,
            0, 0, 0, 1, 0,
        ]);
    }

    private readonly record struct State(float Alpha, bool Muted, bool Lit, ScreenRect Visible);
}
