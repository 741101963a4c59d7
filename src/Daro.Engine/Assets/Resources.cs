namespace Daro.Engine.Assets;

/// <summary>Templates, sprites, textures, sounds and texts by path. Only the index is searched, never the disk.</summary>
public static class Resources
{
    /// <summary>The resource, or null and a logged error.</summary>
    public static T? Load<T>(string path)
        where T : class
    {
        var resource = Find<T>(path);
        if (resource is null)
            Log.Error(Missing<T>(path));
        return resource;
    }

    /// <summary>The resource, or null where its absence is expected.</summary>
    public static T? Find<T>(string path)
        where T : class => (T?)App.Current.Resources.Get(typeof(T), path);

    /// <summary>A resource that the code names and cannot go on without.</summary>
    public static T Require<T>(string path)
        where T : class => Find<T>(path) ?? throw new KeyNotFoundException(Missing<T>(path));

    /// <summary>To be awaited: <see cref="Load"/> in a later frame, unless <paramref name="owner"/> is gone by then.</summary>
    public static Finished<T?> LoadLater<T>(string path, SceneObject? owner)
        where T : class => App.Current.Awaits.After(Task.FromResult(Load<T>(path)), owner);

    /// <summary>The paths of one kind that start with <paramref name="prefix"/>, in the order they were registered.</summary>
    public static List<string> List<T>(string prefix = "")
        where T : class =>
        [
            .. App
                .Current.Resources.Index.PathsOf(typeof(T))
                .Where(path => path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)),
        ];

    public static Node Instantiate(string path, Node? parent = null) => Require<Template>(path).Instantiate(parent);

    public static Node Instantiate(string path, Vector3 position, Quaternion rotation, Node? parent = null) =>
        Require<Template>(path).Instantiate(position, rotation, parent);

    /// <summary>Instantiates a template and returns the component on its root.</summary>
    public static T Instantiate<T>(string path, Node? parent = null)
        where T : Component => Instantiate(path, parent).Get<T>();

    private static string Missing<T>(string path) => $"There is no {typeof(T).Name} at \"{path}\".";
}
