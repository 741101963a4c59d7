namespace Daro.Desktop.Services;

/// <summary>The gallery: each album is a folder among the player's pictures.</summary>
internal sealed class PicturesFolder : IGallery
{
    public Task<string> Save(string album, string fileName, byte[] png) =>
        Task.Run(() =>
        {
            var pictures = Environment.GetFolderPath(
                Environment.SpecialFolder.MyPictures,
                Environment.SpecialFolderOption.DoNotVerify
            );
            try
            {
                // Windows cannot keep a folder whose name ends in a dot.
                var folder = Directory.CreateDirectory(
                    Path.Combine(pictures, OperatingSystem.IsWindows() ? album.TrimEnd('.') : album)
                );
                var path = Path.Combine(folder.FullName, Helpers.SanitizeFilename(fileName));
                File.WriteAllBytes(path, png);
                return path;
            }
            catch (UnauthorizedAccessException error)
            {
                throw new IOException(error.Message, error);
            }
        });
}
