/*
 * Answers lookups by kind and path from what is already built, and otherwise builds from the
 * index's recipe.
 */
namespace Daro.Engine.Assets;

/// <summary>The resources that one game has asked for so far.</summary>
internal sealed class ResourceCache(ResourceIndex index)
{
    private readonly Dictionary<Type, Dictionary<string, object>> built = [];

    public ResourceIndex Index => index;

    public object? Get(Type kind, string path)
    {
        if (!built.TryGetValue(kind, out var byPath))
            built[kind] = byPath = new(StringComparer.OrdinalIgnoreCase);
        // Without a recipe, the failed lookup has left null here to return.
        if (byPath.TryGetValue(path, out var resource) || index.RecipeOf(kind, path) is not { } recipe)
            return resource;
        resource = recipe.Build();
        // Storing an unkept resource would hold it alive, defeating the weak reference in
        // WhileUsed.
        if (recipe.IsKept)
            byPath[path] = resource;
        return resource;
    }
}
