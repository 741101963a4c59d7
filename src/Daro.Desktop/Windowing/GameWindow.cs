using SDL;
using static SDL.SDL3;

namespace Daro.Desktop.Windowing;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "D.A.R.O.";

    private const int FirstWidth = 1280;
    private const int FirstHeight = 720;
    private const int LeastWidth = 1024;
    private const int LeastHeight = 576;

    private readonly SDL_GLContextState* context;

    private GameWindow(SDL_WindowFlags flags, (int Width, int Height) size)
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(
            SDL_GLAttr.SDL_GL_CONTEXT_FLAGS,
            (int)SDL_GLContextFlag.SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG
        );
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);

        Handle = SDL_CreateWindow(Title, size.Width, size.Height, flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new LaunchException(
                $"{Title} needs OpenGL 3.3, which this computer does not offer ({SDL_GetError()})."
            );
    }

    public SDL_Window* Handle { get; }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return (width, height);
        }
    }

    /// <summary>Pixels to one of the points that the system reports the pointer in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    /// <summary>With no display, SDL picks a driver that shows nothing; the game would run unseen without being asked to.</summary>
    private static bool FellBackOnNoDisplay =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    public static GameWindow Open()
    {
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || FellBackOnNoDisplay)
            throw new LaunchException($"{Title} needs a display to open its window on, and found none.");

        // A click that brings the window to the front is a click in the game too.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        var window = new GameWindow(
            SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY,
            FirstSizeOnScreen()
        );
        SDL_SetWindowMinimumSize(window.Handle, LeastWidth, LeastHeight);
        SDL_GL_SetSwapInterval(1);
        return window;
    }

    /// <summary>A context to draw pictures with, which on Linux needs no display.</summary>
    public static GameWindow OpenUnseen()
    {
        if (OperatingSystem.IsLinux())
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "offscreen");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new LaunchException($"Pictures cannot be drawn on this computer ({SDL_GetError()}).");
        return new GameWindow(SDL_WindowFlags.SDL_WINDOW_HIDDEN, (FirstWidth, FirstHeight));
    }

    /// <summary>
    /// The first size, or the same shape made smaller where the screen has less room for it, so that a small screen
    /// shows the whole game rather than a middle part of it. Never below the least size.
    /// </summary>
    private static (int Width, int Height) FirstSizeWithin(int roomWidth, int roomHeight)
    {
        var scale = Math.Min(1, Math.Min((float)roomWidth / FirstWidth, (float)roomHeight / FirstHeight));
        return (
            Math.Max(LeastWidth, (int)MathF.Round(FirstWidth * scale)),
            Math.Max(LeastHeight, (int)MathF.Round(FirstHeight * scale))
        );
    }

    private static (int Width, int Height) FirstSizeOnScreen()
    {
        SDL_Rect room;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? FirstSizeWithin(room.w, room.h)
            : (FirstWidth, FirstHeight);
    }

    public static nint LoadGlFunction(string name) => SDL_GL_GetProcAddress(name);

    /// <summary>Switches typed text, and with it the system's input method, on or off.</summary>
    public void TakeText(bool wanted)
    {
        if (wanted == SDL_TextInputActive(Handle))
            return;
        _ = wanted ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
    }

    /// <summary>Flashes the window and shows the news in its title; none takes both back.</summary>
    public void Announce(string? news)
    {
        SDL_SetWindowTitle(Handle, news is null ? Title : $"{news} - {Title}");
        SDL_FlashWindow(
            Handle,
            news is null ? SDL_FlashOperation.SDL_FLASH_CANCEL : SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED
        );
    }

    public void Present() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }
}
