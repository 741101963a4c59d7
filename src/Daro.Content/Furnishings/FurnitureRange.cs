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
            index.Add<Sprite>(
                icon,
                () => new ModelSprite(icon, () => Resources.Require<Template>(model).Build(), Framing.Front)
            );
        }
    }

    protected abstract void Define();

    /// <summary>Defines the piece of the catalogue row with this resource name.</summary>
    protected void Add(string name, Func<Piece> design) => designs.Add(name, design);
}
