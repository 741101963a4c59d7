/*
 * Lets the player pick a photo, checks it and shows a preview. SelectImage runs one pick at a time
 * and turns failures into messages; UsePhoto checks the file's size and has Preview decode it in
 * the background. Only when that succeeds do the picture and selectedImage change, so a refused
 * file leaves the earlier choice in place.
 */
using SkiaSharp;

namespace Daro.Game.Persistence;

// The optional photo of a registration.
public sealed partial class LoginRegisterController
{
    private const int LargestPhotoMegabytes = 5;
    private const long MostPhotoPixels = 100_000_000;
    private const int PreviewSide = 250;

    public Image ProfilePhoto = null!;

    /// <summary>
    /// The file's bytes as read, not the cropped preview; null until a photo has been accepted.
    /// </summary>
    private byte[]? selectedImage;
    private bool isPicking;

    public async void SelectImage()
    {
        if (isPicking)
            return;

        isPicking = true;
        try
        {
            // A null path means that nothing was picked, and ends the pick without a message.
            if (await After(HostServices.Current.ImagePicker.Pick()) is { } path)
                await UsePhoto(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            Log.Warning($"No photo was picked: {error.Message}");
            ServerTrouble.Complain("Error", error is NotSupportedException ? "PhotoNoDialog" : "PhotoUnreadable");
        }
        finally
        {
            isPicking = false;
        }
    }

    private async Task UsePhoto(string path)
    {
        if (new FileInfo(path).Length > LargestPhotoMegabytes * 1024 * 1024)
        {
            ServerTrouble.Complain("Error", UiKit.Format("PhotoTooLarge", LargestPhotoMegabytes));
            return;
        }

        var bytes = File.ReadAllBytes(path);
        ProfilePhoto.Sprite = new TextureSprite(await After(Background.Run(() => Preview(bytes))));
        selectedImage = bytes;
    }

    /// <summary>The square in the middle of a picture, which fills the round frame.</summary>
    private static Texture Preview(byte[] bytes)
    {
        using var picture = SKImage.FromEncodedData(bytes);
        // The product is taken as a long because 50,000 by 50,000 pixels would overflow an int and
        // could slip under the limit.
        if (picture is null || (long)picture.Width * picture.Height > MostPhotoPixels)
            throw new IOException("The file is not a picture that the game can show.");

        // A picture of 4000 by 3000 gives a side of 3000, cut from 500 pixels in and 0 down.
        var side = Math.Min(picture.Width, picture.Height);
        var middle = SKRect.Create((picture.Width - side) / 2f, (picture.Height - side) / 2f, side, side);
        var smooth = new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear);
        return Texture.Paint(
            "photo",
            PreviewSide,
            PreviewSide,
            canvas => canvas.DrawImage(picture, middle, SKRect.Create(PreviewSide, PreviewSide), smooth)
        );
    }
}
