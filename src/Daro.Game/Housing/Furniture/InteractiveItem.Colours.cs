namespace Daro.Game.Housing;

public sealed partial class InteractiveItem
{
    private const string PlainColorPrefix = "color";
    private const string PatternFolder = "Decoration/Textures/furnitures/";

    /// <summary>Whether a key of <see cref="Colors"/> names a plain colour; any other names a pattern.</summary>
    public static bool IsPlainColor(string key) => key.StartsWith(PlainColorPrefix, StringComparison.Ordinal);

    public static Texture? PatternOf(string key) => Resources.Find<Texture>(PatternFolder + key);

    /// <summary>Shows one of the piece's variants: the first, if no key is given.</summary>
    public void SetColor(string? key)
    {
        if (string.IsNullOrWhiteSpace(key))
            key = Colors.Keys.FirstOrDefault();
        if (key is null)
            return;

        ActiveColor = key;
        if (!IsPlainColor(key))
            Tint(Color.White, PatternOf(key));
        else if (Colors.TryGetValue(key, out var color))
            Tint(color, null);
    }

    private void Tint(Color color, Texture? pattern)
    {
        foreach (var renderer in Node.AllInTree<MeshRenderer>())
        {
            if (!renderer.Material.Name.StartsWith(TintMaterialPrefix, StringComparison.Ordinal))
                continue;
            renderer.Material = renderer.Material.Copy();
            (renderer.Material.BaseColor, renderer.Material.BaseTexture) = (color, pattern);
        }
    }
}
