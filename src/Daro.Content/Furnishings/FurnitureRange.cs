namespace Daro.Content.Furnishings;

/// <summary>A family of the catalogue. Each piece it defines is registered as a model and as the picture on its card.</summary>
internal abstract class FurnitureRange : IResourceSource
{
    private readonly Dictionary<string, Func<Piece>> designs = [];

    public void Register(ResourceIndex index)
    {
        Define();
        foreach (var row in ItemDatabase.Instance.FurnitureItems)
        {
            if (!designs.TryGetValue(row.ResourceName, out var design))
                continue;

            var (model, icon) = (FurniturePaths.Model(row), FurniturePaths.Icon(row));
            index.AddModel(model, () => design().Bake(row.ResourceName, row.Props.HasFlag(ItemProp.Colourable)));
            index.Add<Sprite>(icon, () => new ModelSprite(icon, () => Displayed(model), CardAngle(row)));
        }
    }

    protected abstract void Define();

    /// <summary>Defines the piece of the catalogue row with this resource name.</summary>
    protected void Add(string name, Func<Piece> design) => designs.Add(name, design);

    private static Framing CardAngle(FurnitureItem row) =>
        row.SubCategory switch
        {
            FurnitureSubCategory.Mats => new(20, 55),
            FurnitureSubCategory.Paintings => new(16, 8),
            _ => Framing.Front,
        };

    /// <summary>A copy to be pictured. A wall piece is lifted clear of the shade that lies along the floor.</summary>
    private static Node Displayed(string path)
    {
        var piece = Resources.Require<Template>(path).Build();
        piece.LocalPosition = piece.Get<InteractiveItem>().OnWall ? 3 * Vector3.UnitY : Vector3.Zero;
        return piece;
    }
}
