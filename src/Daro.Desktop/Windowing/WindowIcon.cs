using Daro.Content;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Daro.Desktop.Windowing;

internal static unsafe class WindowIcon
{
    private const int Size = 128;

    public static void GiveTo(GameWindow window)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(EmbeddedFiles.ReadText("Icons/common/home.svg"))!;
        var icon = Texture.Paint(
            "Icon",
            Size,
            Size,
            canvas =>
            {
                canvas.Scale(Size / picture.CullRect.Width);
                canvas.DrawPicture(picture);
            }
        );

        var surface = SDL_CreateSurface(Size, Size, SDL_PIXELFORMAT_RGBA32);
        var straightAlpha = new SKImageInfo(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.Image.ReadPixels(straightAlpha, surface->pixels, surface->pitch);
        SDL_SetWindowIcon(window.Handle, surface);
        SDL_DestroySurface(surface);
    }
}
