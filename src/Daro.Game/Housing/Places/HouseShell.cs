namespace Daro.Game.Housing;

/// <summary>The floors and walls of a house. Surfaces that share a material are painted together.</summary>
internal sealed class HouseShell(House house)
{
    private readonly List<Material> materials =
    [
        .. new[] { House.GroundsName, House.HighWallsName, House.StaticWallsName }
            .SelectMany(name => house.Node.Find(name)?.AllInTree<MeshRenderer>() ?? [])
            .Select(renderer => renderer.Material)
            .Distinct(),
    ];

    /// <summary>Shows these designs, by material name, and the stock look everywhere else.</summary>
    public void Show(IReadOnlyDictionary<string, string> designs)
    {
        foreach (var (name, texture) in house.MaterialStockTextures)
            Cover(MaterialNamed(name), Color.White, texture);
        foreach (var (name, design) in designs)
            Paint(name, design);
    }

    /// <summary>Shows a design, which is a texture's name or an HTML colour. False if there is no such material.</summary>
    public bool Paint(string materialName, string design)
    {
        var material = MaterialNamed(materialName);
        if (!design.StartsWith('#'))
            Cover(material, Color.White, Resources.Find<Texture>(FurniturePaths.Paint(design)));
        else if (Color.FromHtml(design) is { } color)
            Cover(material, color, Resources.Find<Texture>(FurniturePaths.DefaultWall));
        return material is not null;
    }

    private static void Cover(Material? material, Color color, Texture? texture)
    {
        if (material is not null)
            (material.BaseColor, material.BaseTexture) = (color, texture);
    }

    private Material? MaterialNamed(string prefix) =>
        materials.Find(material => material.Name.StartsWith(prefix, StringComparison.Ordinal));
}
