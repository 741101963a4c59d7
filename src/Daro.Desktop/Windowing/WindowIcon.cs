/*
 * Draws the "home" sprite as a square picture and makes it the window's icon.
 */
using SkiaSharp;
using static SDL.SDL3;

namespace Daro.Desktop.Windowing;

internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void GiveTo(GameWindow window)
    {
        var icon = ((SvgSprite)Sprite.Named("home")!).Raster(Size);
        var surface = SDL_CreateSurface(Size, Size, SDL_PIXELFORMAT_RGBA32);
        // SDL expects colours not multiplied by alpha, so ReadPixels is asked for that form and
        // converts while copying.
        var straightAlpha = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(straightAlpha, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
