using Daro.Desktop.Graphics.Gpu;
using SkiaSharp;

namespace Daro.Desktop.Graphics;

/// <summary>Paints the game's UI over a surface with Skia, which shares the GL context.</summary>
internal sealed class UiPainter(Func<string, nint> loadFunction) : IDisposable
{
    private const int StencilBits = 8;

    // Asked for the "egl" functions, a GLX context answers with stubs that crash.
    private readonly GRContext context = GRContext.CreateGl(
        GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : loadFunction(name))
    );

    private RenderSurface? target;
    private SKSurface? surface;

    public void Paint(App app, RenderSurface onto)
    {
        context.ResetContext();
        var canvas = CanvasOn(onto);
        canvas.Save();
        canvas.Scale(app.Screen.Scale);
        app.Ui.Paint(canvas);
        canvas.Restore();
        context.Flush();
    }

    public void Dispose()
    {
        surface?.Dispose();
        context.Dispose();
    }

    private SKCanvas CanvasOn(RenderSurface onto)
    {
        if (surface is null || target != onto)
        {
            surface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(onto.Handle, SKColorType.Rgba8888.ToGlSizedFormat());
            using var backend = new GRBackendRenderTarget(
                onto.Area.Width,
                onto.Area.Height,
                0,
                StencilBits,
                framebuffer
            );
            surface = SKSurface.Create(context, backend, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            target = onto;
        }
        return surface.Canvas;
    }
}
