using System.Reflection;

namespace Daro.Engine.Assets;

/// <summary>Every resource's recipe, by kind and path (ignoring case). Filled once, then shared by every game in the process.</summary>
public sealed class ResourceIndex
{
    private readonly Dictionary<Type, OrderedDictionary<string, Recipe>> recipes = [];

    /// <summary>Every recipe of every kind.</summary>
    public IEnumerable<KeyValuePair<string, Func<object>>> Recipes =>
        recipes.Values.SelectMany(byPath => byPath).Select(pair => KeyValuePair.Create(pair.Key, pair.Value.Build));

    /// <summary>An index filled by every <see cref="IResourceSource"/> in the assemblies.</summary>
    public static ResourceIndex Scan(params Assembly[] assemblies)
    {
        var index = new ResourceIndex();
        var sources = assemblies
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IResourceSource)))
            .OrderBy(type => type.FullName, StringComparer.Ordinal);
        foreach (var source in sources)
            ((IResourceSource)Activator.CreateInstance(source, nonPublic: true)!).Register(index);
        return index;
    }

    /// <summary>Adds something that never changes. It is built once for the whole process, on whichever thread asks first.</summary>
    public void Add<T>(string path, Func<T> build)
        where T : class
    {
        var shared = new Lazy<T>(build);
        AddPerGame(path, () => shared.Value);
    }

    /// <summary>
    /// Adds something that never changes, of which there are many and few are seen at a time, such as the looks of a
    /// catalogue. Every game shares it while any holds it, and none keeps it for longer (see <see cref="WhileUsed{T}"/>).
    /// </summary>
    public void AddWhileUsed<T>(string path, Func<T> build)
        where T : class
    {
        var shared = new WhileUsed<T>(build);
        Register<T>(path, new Recipe(() => shared.Value, IsKept: false));
    }

    /// <summary>Adds something that a game may change, such as a material. Each game builds its own, once.</summary>
    private void AddPerGame<T>(string path, Func<T> build)
        where T : class => Register<T>(path, new Recipe(build, IsKept: true));

    public void AddTemplate(string path, Func<Node> build) => AddPerGame(path, () => new Template(build));

    public void AddScene(string name, Func<IEnumerable<Node>> build) =>
        AddPerGame(name, () => new SceneTemplate(build));

    internal Recipe? RecipeOf(Type kind, string path) => recipes.GetValueOrDefault(kind)?.GetValueOrDefault(path);

    internal IEnumerable<string> PathsOf(Type kind) => recipes.TryGetValue(kind, out var byPath) ? byPath.Keys : [];

    private void Register<T>(string path, Recipe recipe)
    {
        if (!recipes.TryGetValue(typeof(T), out var byPath))
            recipes[typeof(T)] = byPath = new(StringComparer.OrdinalIgnoreCase);
        if (!byPath.TryAdd(path, recipe))
            throw new ArgumentException($"There already is a {typeof(T).Name} at \"{path}\".", nameof(path));
    }

    /// <param name="IsKept">Whether a game keeps what it built, rather than asking again each time.</param>
    internal sealed record Recipe(Func<object> Build, bool IsKept);
}
