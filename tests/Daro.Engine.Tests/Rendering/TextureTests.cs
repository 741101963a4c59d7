/*
 * Checks that a texture painted on demand gives the same pixels as one painted immediately, and
 * that its painter runs only once. The paintings counter tracks both textures, so it reaches 2
 * when each has been painted.
 */
using SkiaSharp;

namespace Daro.Engine.Tests.Rendering;

public sealed class TextureTests
{
    [Fact]
    public void A_texture_painted_when_used_is_painted_once_on_first_read_as_it_would_be_at_once()
    {
        int paintings = 0;
        void Paint(SKCanvas canvas)
        {
            paintings++;
            using var red = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            canvas.DrawCircle(8, 8, 6, red);
        }

        var later = Texture.PaintWhenUsed("Later", 16, 12, Paint);
        Assert.Equal(0, paintings);

        var now = Texture.Paint("Now", 16, 12, Paint);
        Assert.Equal(1, paintings);
        // Reading the later texture's pixels is its first use, which triggers its painting. The
        // circle's soft edge makes the comparison sensitive to small differences.
        Assert.Equal(Pixels(now), Pixels(later));
        _ = later.Image;
        Assert.Equal(2, paintings);
        Assert.Equal((16, 12), (later.Image.Width, later.Image.Height));
    }

    private static byte[] Pixels(Texture texture)
    {
        using var pixels = texture.Image.PeekPixels();
        // The span only borrows the pixmap's memory, so it is copied before the pixmap is
        // disposed.
        return pixels.GetPixelSpan().ToArray();
    }
}
