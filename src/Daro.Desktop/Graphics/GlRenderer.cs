using System.Diagnostics;
using System.Runtime.InteropServices;
using Daro.Desktop.Graphics.Gpu;
using Daro.Desktop.Graphics.World;
using Silk.NET.OpenGL;
using Texture = Daro.Engine.Rendering.Texture;

namespace Daro.Desktop.Graphics;

/// <summary>Draws a game with the current GL context: the cameras with targets, the main camera, and the UI on top.</summary>
public sealed class GlRenderer : IGraphics, IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x3D3552);
    private static readonly TimeSpan PictureTimePerFrame = TimeSpan.FromMilliseconds(10);

    // Pictures that are not shown yet, but may soon be, have less, and none just after a frame that came late.
    private static readonly TimeSpan PictureTimeAheadPerFrame = TimeSpan.FromMilliseconds(5);
    private static readonly TimeSpan LateFrame = TimeSpan.FromSeconds(1.5 * App.FrameSeconds);

    private readonly Device device;
    private readonly UiPainter ui;

    /// <summary>By what they draw for: a render target, or snapshots of one size.</summary>
    private readonly GpuCache<object, WorldView> views;

    /// <summary>The key of each size of snapshot, which the views hold only as long as something else does.</summary>
    private readonly Dictionary<(int Width, int Height), object> snapshotSizes = [];

    private RenderSurface? window;
    private long lastFrameStart;

    /// <summary>The screen's picture, which the main camera's view paints, and the view of the camera before it.</summary>
    private Easel? easel;

    private (Camera Camera, WorldView View)? shown;
    private (Camera Camera, WorldView View)? aside;

    public GlRenderer(Func<string, nint> loadFunction)
    {
        NativeHeap.KeepFreedMemory();
        device = new Device(GL.GetApi(loadFunction));
        ui = new UiPainter(device);
        views = new(idleFrames: App.FramesPerSecond);
    }

    public string DeviceName => device.Name;

    /// <summary>The last frame showed the game as it was then, and not the frame before once more.</summary>
    public bool IsUpToDate { get; private set; } = true;

    public Texture Draw(Camera camera, int width, int height)
    {
        device.ResetState();
        var view = ViewFor(SnapshotSize(width, height), width, height);
        view.Draw(camera, hurry: false);
        return new Texture(camera.Node.Name, view.Picture.Read());
    }

    /// <summary>Draws the frame into the window's back buffer.</summary>
    public void DrawFrame(App app)
    {
        var (width, height) = (app.Screen.PixelWidth, app.Screen.PixelHeight);
        if (window?.Area != new PixelRect(0, 0, width, height))
            window = RenderSurface.Window(device.Gl, width, height);
        var isLate = Stopwatch.GetElapsedTime(lastFrameStart) > LateFrame;
        lastFrameStart = Stopwatch.GetTimestamp();
        ModelPictures.Current.DrawWanted(
            PictureTime(PictureTimePerFrame),
            isLate ? TimeSpan.Zero : PictureTime(PictureTimeAheadPerFrame)
        );
        DrawFrame(app, window, hurry: device.IsSoftware);
    }

    /// <summary>The frame as a picture, at its best whatever that costs.</summary>
    public Texture Capture(App app)
    {
        using var surface = RenderSurface.Picture(device.Gl, app.Screen.PixelWidth, app.Screen.PixelHeight);
        do
        {
            ModelPictures.Current.DrawWanted(TimeSpan.MaxValue);
            DrawFrame(app, surface, hurry: false);
        } while (ModelPictures.Current.HasWork);
        device.ResetState();
        views.Clear();
        ForgetScreen();
        ui.Forget();
        return new Texture("Frame", surface.Read());
    }

    /// <summary>
    /// Frees at once what the card holds for views, meshes and textures that the game has let go of, such as those of
    /// a scene just left, rather than when a later frame looks for them.
    /// </summary>
    public void FreeLetGo()
    {
        views.FreeLetGo();
        device.FreeLetGo();
    }

    /// <summary>Waits until all that was asked for has been drawn.</summary>
    public void Finish() => device.Gl.Finish();

    public void Dispose()
    {
        ForgetScreen();
        ui.Dispose();
    }

    private void DrawFrame(App app, RenderSurface surface, bool hurry)
    {
        device.ResetState();
        foreach (var camera in app.Scenes.Running<Camera>())
        {
            if (camera.Target is { } target)
                DrawTarget(camera, target);
        }

        if (Camera.Main is { } main)
            DrawScreen(app, main, surface, hurry);
        else
        {
            surface.Clear(surface.Area, Backdrop);
            easel?.Holder = null;
            ui.Paint(app, surface.Area);
            ui.Overlay(surface);
            IsUpToDate = true;
        }
        views.EndFrame();
        device.EndFrame();
    }

    private void DrawScreen(App app, Camera main, RenderSurface surface, bool hurry)
    {
        var view = ScreenView(main, surface.Area);
        // A new view's light takes most of a frame to draw, so the last frame is shown once more meanwhile.
        IsUpToDate = !hurry || view.IsLit || !ShowsLastFrame(app, surface);
        if (IsUpToDate)
        {
            // The UI comes first, so that the world is not drawn where the UI hides it.
            ui.Paint(app, surface.Area);
            view.Draw(main, hurry, hidden: ui.Opaque());
        }
        else
            view.Light(main);
        view.Picture.CopyTo(surface, surface.Area, surface.Area);
        ui.Overlay(surface);
    }

    // Card pictures share their time in a frame with the UI's painting, which takes most of it while a window eases in.
    private TimeSpan PictureTime(TimeSpan most)
    {
        var left = PictureTimePerFrame - ui.LastPaintTime;
        return left < TimeSpan.Zero ? TimeSpan.Zero
            : left < most ? left
            : most;
    }

    private WorldView ViewFor(object purpose, int width, int height) =>
        views.Find(purpose) is { } view && view.Picture.Area == new PixelRect(0, 0, width, height)
            ? view
            : views.Put(purpose, new WorldView(device, width, height));

    /// <summary>
    /// The view of the main camera. The view of the camera before it is kept while that camera lasts, so that coming
    /// back from the town map, for one, finds the home's shadows as they were.
    /// </summary>
    private WorldView ScreenView(Camera camera, PixelRect area)
    {
        if (easel?.Area != area)
        {
            ForgetScreen();
            easel = new Easel(device, area.Width, area.Height);
        }
        if (aside is { } earlier && !earlier.Camera.Exists())
            Forget(ref aside);
        if (shown?.Camera == camera)
            return shown.Value.View;

        if (aside?.Camera == camera)
            (shown, aside) = (aside, shown);
        else
        {
            Forget(ref aside);
            (shown, aside) = ((camera, new WorldView(device, easel)), shown);
        }
        return shown!.Value.View;
    }

    /// <summary>The screen's picture and the UI's are both still those of the last frame.</summary>
    private bool ShowsLastFrame(App app, RenderSurface surface) =>
        easel?.Holder is not null && ui.CanOverlayAgain(app, surface.Area);

    private void ForgetScreen()
    {
        Forget(ref shown);
        Forget(ref aside);
        easel?.Dispose();
        easel = null;
    }

    private static void Forget(ref (Camera Camera, WorldView View)? view)
    {
        view?.View.Dispose();
        view = null;
    }

    private object SnapshotSize(int width, int height)
    {
        ref var key = ref CollectionsMarshal.GetValueRefOrAddDefault(snapshotSizes, (width, height), out _);
        return key ??= (width, height);
    }

    private void DrawTarget(Camera camera, RenderTarget target)
    {
        var view = ViewFor(target, target.Width, target.Height);
        if (view.Draw(camera, hurry: false))
            target.Picture = new Texture(camera.Node.Name, view.Picture.Read());
    }
}
