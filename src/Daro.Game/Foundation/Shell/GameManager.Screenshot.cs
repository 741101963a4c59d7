/*
 * Takes a picture through the main camera and stores it in the player's gallery, then reports the
 * outcome. TakeScreenShot keeps the loading screen up until SaveToGallery returns; without a main
 * camera it skips the saving and reports an error.
 */
namespace Daro.Game.Foundation;

public sealed partial class GameManager
{
    private const string ScreenshotAlbum = "D.A.R.O.";
    /// <summary>
    /// Applies to each axis, so a 1920 by 1080 screen gives a 3840 by 2160 picture, with four times
    /// the pixels.
    /// </summary>
    private const int ScreenshotScale = 2;

    /// <summary>Saves the world, without the interface, among the player's pictures.</summary>
    public async void TakeScreenShot()
    {
        Loading.Show();
        await Delay(1);

        var fileName = $"DARO_{App.Now:dd-MM-yyyy_HH-mm-ss}.png";
        var saved = Camera.Main is { } camera && await SaveToGallery(camera, fileName);

        Loading.Hide();
        PopUp.Tell(saved ? "Success" : "Error", UiKit.Format(saved ? "SShotSuccess" : "SShotError", fileName));
    }

    private async Task<bool> SaveToGallery(Camera camera, string fileName)
    {
        var picture = camera.Snapshot(
            App.Screen.PixelWidth * ScreenshotScale,
            App.Screen.PixelHeight * ScreenshotScale
        );
        // The snapshot is complete before this first wait; only the PNG encoding is handed to the
        // background.
        var png = await After(Background.Run(picture.EncodePng));
        try
        {
            await After(HostServices.Current.Gallery.Save(ScreenshotAlbum, fileName, png));
            return true;
        }
        catch (IOException failure)
        {
            Log.Warning($"The screenshot could not be saved: {failure.Message}");
            return false;
        }
    }
}
