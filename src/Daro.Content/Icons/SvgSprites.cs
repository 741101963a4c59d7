namespace Daro.Content.Icons;

/// <summary>Every SVG file of this project is a sprite at its own path; a folder of them is a sheet.</summary>
internal sealed class SvgSprites : IResourceSource
{
    private const string Extension = ".svg";

    public void Register(ResourceIndex index)
    {
        var assembly = typeof(SvgSprites).Assembly;
        var files = assembly
            .GetManifestResourceNames()
            .Where(name => name.EndsWith(Extension, StringComparison.Ordinal));
        foreach (var file in files.Order(StringComparer.Ordinal))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            index.Add<Sprite>(
                file[..^Extension.Length],
                () => new SvgSprite(name, () => assembly.GetManifestResourceStream(file)!)
            );
        }
    }
}
