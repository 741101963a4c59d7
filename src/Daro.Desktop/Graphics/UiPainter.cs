using System.Diagnostics;
using System.Runtime.InteropServices;
using Daro.Desktop.Graphics.Gpu;
using Silk.NET.OpenGL;
using SkiaSharp;

namespace Daro.Desktop.Graphics;

/// <summary>
/// Paints the game's UI with Skia on the processor into a picture of its own, where only what looks different is
/// painted again, and lays the painted parts of that picture over each frame. Skia on a software GL driver costs
/// many times more.
/// </summary>
internal sealed class UiPainter(Device device) : IDisposable
{
    // Smoothed edges reach a little past the shapes that they belong to.
    private const int Bleed = 2;

    // Below this share of the screen, one thread paints it in a millisecond or two, and waking the others would cost
    // about as much, and make garbage.
    private const float ShareForBands = 0.1f;

    private readonly List<ScreenRect> changes = [];

    /// <summary>Whose UI the picture holds, without keeping that game alive.</summary>
    private readonly WeakReference<UiSystem?> shown = new(null);
    private SKBitmap? picture;
    private SKCanvas? canvas;
    private Band[] bands = [];
    private GpuTexture? texture;
    private PaintedTiles? tiles;
    private DirtyRegion? dirty;

    /// <summary>Paints where the UI looks different since it was last painted, ready to be laid over a frame.</summary>
    public void Paint(App app, PixelRect area)
    {
        var scale = app.Screen.Scale;
        var repainted = Prepare(area);
        if (!shown.TryGetTarget(out var last) || last != app.Ui)
        {
            shown.SetTarget(app.Ui);
            repainted.AddAll();
        }
        app.Ui.FindChanges(scale, changes);
        foreach (var change in changes)
            repainted.Add(ToPixels(change, scale).Grown(Bleed));
        changes.Clear();
        Repaint(app, repainted);
        repainted.Clear();
    }

    /// <summary>
    /// The parts of the screen that the UI, as last painted, hides wholly, from the bottom left: what lies under them
    /// need not be drawn.
    /// </summary>
    public List<PixelRect> Opaque() => tiles!.Opaque();

    /// <summary>Lays what was painted last over a frame, leaving whatever changed since for the next paint.</summary>
    public void Overlay(RenderSurface onto)
    {
        var cover = tiles!.Cover();
        if (cover.Count == 0)
            return;
        var gl = device.Gl;
        onto.Bind(onto.Area);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.Blend);
        texture!.Bind(0);
        var shader = device.Overlay.Use();
        shader.Set("picture", 0);
        shader.Set("rects", CollectionsMarshal.AsSpan(cover));
        gl.BindVertexArray(device.NoVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(6 * cover.Count));
    }

    /// <summary>The picture holds what this game's UI looked like when it was last laid over a surface of this size.</summary>
    public bool CanOverlayAgain(App app, PixelRect area) =>
        shown.TryGetTarget(out var last)
        && last == app.Ui
        && picture?.Width == area.Width
        && picture.Height == area.Height;

    /// <summary>How long painting what changed took the last time.</summary>
    public TimeSpan LastPaintTime { get; private set; }

    /// <summary>Paints all of it next time, as a picture taken afresh would.</summary>
    public void Forget() => dirty?.AddAll();

    public void Dispose() => Release();

    private static PixelRect ToPixels(ScreenRect rect, float scale) =>
        new(
            (int)MathF.Floor(rect.Min.X * scale),
            (int)MathF.Floor(rect.Min.Y * scale),
            (int)MathF.Ceiling(rect.Max.X * scale),
            (int)MathF.Ceiling(rect.Max.Y * scale)
        );

    private DirtyRegion Prepare(PixelRect area)
    {
        if (picture?.Width == area.Width && picture.Height == area.Height && dirty is not null)
            return dirty;
        Release();
        picture = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(picture);
        var count = Environment.ProcessorCount;
        bands =
        [
            .. Enumerable
                .Range(0, count)
                .Select(index => Band(area.Height * index / count, area.Height * (index + 1) / count)),
        ];
        texture = GpuTexture.Blank(device.Gl, area.Width, area.Height);
        tiles = new PaintedTiles(area.Width, area.Height);
        dirty = new DirtyRegion(area);
        dirty.AddAll();
        return dirty;

        // A canvas of its own on some rows of the picture.
        Band Band(int top, int bottom)
        {
            var rows = new SKBitmap();
            var info = new SKImageInfo(area.Width, bottom - top, SKColorType.Rgba8888, SKAlphaType.Premul);
            rows.InstallPixels(info, picture.GetPixels() + top * picture.RowBytes, picture.RowBytes);
            var onto = new SKCanvas(rows);
            onto.Translate(0, -top);
            return new Band(rows, onto);
        }
    }

    private void Release()
    {
        foreach (var band in bands)
            band.Dispose();
        canvas?.Dispose();
        picture?.Dispose();
        texture?.Dispose();
    }

    private void Repaint(App app, DirtyRegion region)
    {
        var start = Stopwatch.GetTimestamp();
        if (region.ShareOfPicture < ShareForBands)
            foreach (var part in region.Rects)
                PaintPart(app, canvas!, part);
        else
            PaintInBands(app, region);
        foreach (var part in region.Rects)
        {
            texture!.Update(picture!, Rows(part));
            tiles!.Update(picture!, Rows(part));
        }
        LastPaintTime = Stopwatch.GetElapsedTime(start);
    }

    // Each band paints the same recording into its own rows, on a thread of its own. Pictures shown for the first
    // time, such as a new window's, are left out of a first recording, rasterised side by side, and then recorded.
    private void PaintInBands(App app, DirtyRegion region)
    {
        var drawing = Record(app, region, leavingOutNewPictures: true);
        if (app.Ui.RasteriseLeftOut())
        {
            drawing.Dispose();
            drawing = Record(app, region, leavingOutNewPictures: false);
        }
        using (drawing)
            Parallel.For(0, bands.Length, band => bands[band].Canvas.DrawPicture(drawing));
    }

    private SKPicture Record(App app, DirtyRegion region, bool leavingOutNewPictures)
    {
        using var recorder = new SKPictureRecorder();
        var recording = recorder.BeginRecording(SKRect.Create(picture!.Width, picture.Height), useRTree: true);
        foreach (var part in region.Rects)
            PaintPart(app, recording, part, leavingOutNewPictures);
        return recorder.EndRecording();
    }

    private void PaintPart(App app, SKCanvas onto, PixelRect part, bool leavingOutNewPictures = false)
    {
        var scale = app.Screen.Scale;
        onto.Save();
        onto.ClipRect(Rows(part));
        onto.Clear(SKColors.Transparent);
        onto.Scale(scale);
        app.Ui.Paint(
            onto,
            new(new Vector2(part.Left, part.Bottom) / scale, new Vector2(part.Right, part.Top) / scale),
            leavingOutNewPictures
        );
        onto.Restore();
    }

    private SKRectI Rows(PixelRect part) =>
        new(part.Left, picture!.Height - part.Top, part.Right, picture.Height - part.Bottom);

    private sealed record Band(SKBitmap Rows, SKCanvas Canvas) : IDisposable
    {
        public void Dispose()
        {
            Canvas.Dispose();
            Rows.Dispose();
        }
    }
}
