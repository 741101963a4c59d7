using System.Reflection;

namespace Daro.Content;

/// <summary>The JSON and SVG files that are built into this assembly, by their paths within the project.</summary>
public static class EmbeddedFiles
{
    private static readonly Assembly Assembly = typeof(EmbeddedFiles).Assembly;

    public static IEnumerable<string> In(string folder) =>
        Assembly
            .GetManifestResourceNames()
            .Where(path => path.StartsWith(folder + "/", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal);

    public static string ReadText(string path)
    {
        using var reader = new StreamReader(
            Assembly.GetManifestResourceStream(path) ?? throw new FileNotFoundException(path)
        );
        return reader.ReadToEnd();
    }
}
