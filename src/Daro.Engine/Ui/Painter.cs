using System.Diagnostics;
using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>Paints trees of UI nodes and lends them its paints, which carry the opacity and state of their parents.</summary>
public sealed class Painter
{
    private const float Overhang = 60;
    private const float HoverLightening = 0.14f;
    private const int MostFilters = 256;
    private static readonly TimeSpan TimeForLoadingAhead = TimeSpan.FromMilliseconds(2);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly Vector3 Luminance = new(0.3f, 0.55f, 0.15f);

    private readonly SKPaint paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKRoundRect roundRect = new();
    private readonly Dictionary<(Color Tint, bool Muted, bool Lit), SKColorFilter> tints = [];
    private readonly Dictionary<float, SKMaskFilter> blurs = [];
    private readonly HashSet<(SvgSprite Sprite, int Side)> leftOut = [];
    private Matrix3x2 screenToDevice;
    private State state;
    private PaintedNodes? noted;
    private long? loadingAheadSince;

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>Whether vector pictures not rasterised yet at the size they show at are left out, for later.</summary>
    internal bool LeavingOutNewPictures { get; set; }

    /// <summary>Pixels in one UI unit.</summary>
    internal float PixelScale => screenToDevice.M11;

    /// <summary>How far the button being painted is pressed down.</summary>
    internal float Sink { get; private set; }

    /// <summary>
    /// While noting, how far the node looked at lies from the part of the screen where it would show, in UI units:
    /// 0 for a node that shows, more for one that a scroll may soon bring in, so that its pictures can be readied.
    /// </summary>
    internal float DistanceAhead { get; private set; }

    /// <summary>
    /// Whether the node looked at may load what it shows. Loading a picture can take a few milliseconds, so nodes
    /// looked at ahead may start loading only in the first few of a walk's loading.
    /// </summary>
    public bool MayLoad()
    {
        if (DistanceAhead == 0)
            return true;
        loadingAheadSince ??= Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(loadingAheadSince.Value) < TimeForLoadingAhead;
    }

    /// <summary>Whether a picture is left out of this painting, to be rasterised with the others that are.</summary>
    internal bool LeavesOut(SvgSprite sprite, int side) => LeavingOutNewPictures && leftOut.Add((sprite, side));

    /// <summary>Rasterises the pictures that were left out, side by side, and tells whether there were any.</summary>
    internal bool RasteriseLeftOut()
    {
        if (leftOut.Count == 0)
            return false;
        Parallel.ForEach(leftOut, static picture => picture.Sprite.Raster(picture.Side));
        leftOut.Clear();
        return true;
    }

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

    internal void Paint(SKCanvas target, Canvas layer, float alpha, ScreenRect part)
    {
        var host = target.TotalMatrix;
        Canvas = target;
        Begin(host.ScaleX, host.ScaleY, host.TransX, host.TransY, alpha, part);
        Visit(layer, layer.ToScreen);
        target.SetMatrix(host);
    }

    /// <summary>Walks a layer as painting it would, and notes what each node would paint instead.</summary>
    internal void Note(Canvas layer, float alpha, float scale, PaintedNodes into)
    {
        Begin(scale, scale, 0, 0, alpha, App.Current.Screen.Rect);
        (noted, loadingAheadSince) = (into, null);
        Visit(layer, layer.ToScreen);
        noted = null;
    }

    private void Begin(float scaleX, float scaleY, float shiftX, float shiftY, float alpha, ScreenRect part)
    {
        var screen = App.Current.Screen.Size;
        screenToDevice = new Matrix3x2(scaleX, 0, 0, -scaleY, shiftX, shiftY + screen.Y * scaleY);
        state = new State(alpha, false, false, part, null);
    }

    private void Visit(UiNode node, Matrix3x2 toScreen)
    {
        var bounds = ScreenRect.Around(node.Size, toScreen);
        var reach = ScreenRect.Around(node.PaintedBox, toScreen).Grown(Overhang);
        if (node.Alpha <= 0)
            return;
        var inView = reach.Overlaps(state.Visible);
        // Only a node that clips takes its children out of view with it: others may hang far outside their box.
        if (!inView && node.ClipRadius is not null)
        {
            if (noted is not null && state.Ahead is not null)
                LookAhead(node, toScreen);
            return;
        }
        var (outer, button) = (state, node as Button);
        state = new State(
            outer.Alpha * node.Alpha,
            outer.Muted || node.Muted,
            button?.IsLit ?? outer.Lit,
            outer.Visible,
            outer.Ahead
        );
        Sink = button?.Sink ?? 0;
        // Nothing of it shows outside the boxes that clip it.
        if (inView)
            PaintItself(node, toScreen * screenToDevice, reach.Within(outer.Visible));
        else if (noted is not null && state.Ahead is not null)
            LookAheadAt(node, reach);
        if (node.ClipRadius is { } radius)
        {
            if (noted is null)
            {
                Canvas.Save();
                Clip(SKRect.Create(node.Size.X, node.Size.Y), radius);
            }
            // What is clipped away may scroll into sight: about as much again as shows is looked at ahead.
            var ahead = bounds.Grown(bounds.Size);
            state = state with
            {
                Visible = bounds.Within(outer.Visible),
                Ahead = outer.Ahead is { } around ? ahead.Within(around) : ahead,
            };
        }
        VisitChildren(node, Matrix3x2.CreateTranslation(0, Sink) * toScreen);
        if (node.ClipRadius is not null && noted is null)
            Canvas.Restore();
        state = outer;
    }

    private void PaintItself(UiNode node, Matrix3x2 m, ScreenRect shown)
    {
        if (noted is not null)
        {
            noted.Add(
                new(
                    node,
                    m,
                    node.Size,
                    state.Alpha,
                    state.Muted,
                    state.Lit,
                    Sink,
                    node.ClipRadius,
                    node.Look(this),
                    shown
                )
            );
            return;
        }
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        node.Paint(this);
    }

    private void LookAhead(UiNode node, Matrix3x2 toScreen)
    {
        var reach = ScreenRect.Around(node.PaintedBox, toScreen).Grown(Overhang);
        if (node.Alpha <= 0 || !LookAheadAt(node, reach))
            return;
        for (var i = 0; i < node.Children.Count; i++)
            if (UiSystem.DrawnInPlace(node.Children[i]) is { } child)
                LookAhead(child, child.ToParent * toScreen);
    }

    /// <summary>Lets a node out of sight ready what it paints, when it lies near enough to scroll into sight.</summary>
    private bool LookAheadAt(UiNode node, ScreenRect reach)
    {
        if (!reach.Overlaps(state.Ahead!.Value))
            return false;
        DistanceAhead = MathF.Max(1, Gap(reach, state.Visible));
        node.Look(this);
        DistanceAhead = 0;
        return true;
    }

    private static float Gap(ScreenRect a, ScreenRect b)
    {
        var apart = Vector2.Max(a.Min - b.Max, b.Min - a.Max);
        return MathF.Max(apart.X, apart.Y);
    }

    private void VisitChildren(UiNode node, Matrix3x2 toScreen)
    {
        for (var i = 0; i < node.Children.Count; i++)
            if (UiSystem.DrawnInPlace(node.Children[i]) is { } child)
                Visit(child, child.ToParent * toScreen);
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

    private readonly record struct State(float Alpha, bool Muted, bool Lit, ScreenRect Visible, ScreenRect? Ahead);
}
