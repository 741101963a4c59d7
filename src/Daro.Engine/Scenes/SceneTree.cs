namespace Daro.Engine.Scenes;

/// <summary>The loaded scenes and everything alive in them.</summary>
public sealed class SceneTree
{
    private readonly List<Scene> loaded = [];
    private readonly Queue<(long Frame, Action Apply)> pendingChanges = [];
    private readonly PriorityQueue<Node, (long Frame, long Order)> destructions = new();
    private long destructionsScheduled;

    internal SceneTree() => Active = Kept;

    /// <summary>Holds the nodes that outlive every other scene.</summary>
    internal Scene Kept { get; } = new("Kept");

    /// <summary>The scene that new root nodes join.</summary>
    public Scene Active { get; private set; }

    public IReadOnlyList<Scene> Loaded => loaded;

    /// <summary>Raised with the new active scene; for one just loaded, after its creations and before its starts.</summary>
    public Signal<Scene> ActiveChanged { get; } = new();

    public Signal<Scene> Unloaded { get; } = new();

    public IEnumerable<Node> Roots => loaded.Prepend(Kept).SelectMany(scene => scene.Roots);

    internal ComponentRegistry Components { get; } = new();

    public Scene? Find(string name) => loaded.Find(scene => scene.Name == name);

    /// <summary>Every component of a type, shown or not, oldest first.</summary>
    public ComponentView<T> All<T>()
        where T : class => Components.All<T>();

    /// <summary>Every enabled component of a type on a shown node.</summary>
    public ComponentView<T> Running<T>()
        where T : class => Components.Running<T>();

    /// <summary>Every shown node with a tag. Walks the whole tree: not for every frame.</summary>
    public List<Node> Tagged(string tag) =>
        [.. Roots.SelectMany(root => root.SelfAndDescendants()).Where(node => node.IsShown && node.Tag == tag)];

    /// <summary>
    /// Adds a scene at the start of the next frame and makes it the active one, so what its hooks spawn belongs to it.
    /// <paramref name="then"/> runs after its creations and before its starts.
    /// </summary>
    public void Load(string name, Action? then = null) =>
        InNextFrame(() =>
        {
            if (Resources.Load<SceneTemplate>(name) is not { } template)
                return;
            var scene = new Scene(name);
            scene.RootList.AddRange(template.Build());
            loaded.Add(scene);
            Active = scene;
            Node.Join(scene, scene.RootList);
            ActiveChanged.Raise(scene);
            then?.Invoke();
        });

    /// <summary>Removes a scene, if it is loaded by then, at the start of the next frame.</summary>
    public void Unload(string name, Action? then = null) =>
        InNextFrame(() =>
        {
            if (Find(name) is { } scene)
                Remove(scene);
            then?.Invoke();
        });

    public void Activate(Scene scene)
    {
        if (Active == scene)
            return;
        Active = scene;
        ActiveChanged.Raise(scene);
    }

    internal void ScheduleDestruction(Node node, int frames) =>
        destructions.Enqueue(node, (App.Current.Frame + frames, destructionsScheduled++));

    // A click is handled earlier in the frame than this, and what it asks for still has to wait.
    internal void FinishLoads(long frame)
    {
        while (pendingChanges.TryPeek(out var change) && change.Frame < frame)
            Log.Guard(pendingChanges.Dequeue().Apply);
    }

    internal void DestroyDue(long frame)
    {
        while (destructions.TryPeek(out _, out var due) && due.Frame <= frame)
            destructions.Dequeue().DestroyNow();
        Components.Compact();
    }

    private void InNextFrame(Action change) => pendingChanges.Enqueue((App.Current.Frame, change));

    private void Remove(Scene scene)
    {
        while (scene.Roots.Count > 0)
            scene.Roots[0].DestroyNow();
        loaded.Remove(scene);
        if (Active == scene)
            Activate(loaded.LastOrDefault() ?? Kept);
        Unloaded.Raise(scene);
    }
}
