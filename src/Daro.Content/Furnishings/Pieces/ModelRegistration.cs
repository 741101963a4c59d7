namespace Daro.Content.Furnishings;

internal static class ModelRegistration
{
    /// <summary>Adds a template whose meshes are made on first use, once for the whole process.</summary>
    public static void AddModel(this ResourceIndex index, string path, Func<Func<Node>> bake)
    {
        var blueprint = new Lazy<Func<Node>>(bake);
        index.AddTemplate(path, () => blueprint.Value());
    }
}
