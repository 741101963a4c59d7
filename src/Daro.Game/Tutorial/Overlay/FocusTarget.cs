namespace Daro.Game.Tutorial;

/// <summary>A widget or a thing in the world that a tutorial object draws the eye to.</summary>
internal sealed class FocusTarget(Func<Node?> find)
{
    /// <summary>In UI units. Even a speck of dust gets a hole that is easy to see and to hit.</summary>
    private const float SmallestThing = 110;

    private Node? node;
    private List<MeshRenderer>? meshes;

    /// <summary>The target, while it is there to be seen.</summary>
    public Node? Shown
    {
        get
        {
            if (!node.Exists())
                (node, meshes) = (find(), null);
            return node is { IsShown: true, IsDoomed: false } ? node : null;
        }
    }

    /// <summary>What can be seen of it on the screen now, if anything.</summary>
    public ScreenRect? Measure() =>
        Shown switch
        {
            null => null,
            UiNode widget => Within(ListAround(widget)?.ScreenRect ?? App.Current.Screen.Rect, widget.ScreenRect),
            var thing => Camera.Main is { } camera
                ? Within(App.Current.Screen.Rect, Project(BoundsOf(thing), camera))
                : null,
        };

    /// <summary>Scrolls the list that it lies in, or glides the view over the world, if that hides any of it.</summary>
    public void BringIntoView(ViewKeeper world)
    {
        if (Shown is { } thing and not UiNode && Camera.Main is { } camera)
            world.Keep(Project(BoundsOf(thing), camera));
        if (Shown is not UiNode widget || ListAround(widget) is not { IsGliding: false } list)
            return;

        var (view, box) = (list.ScreenRect.Grown(1), widget.ScreenRect);
        if (!view.Contains(box.Min) || !view.Contains(box.Max))
            list.ScrollTo(widget);
    }

    internal static ScrollView? ListAround(Node node) =>
        node.Parent is null or ScrollView ? node.Parent as ScrollView : ListAround(node.Parent);

    private static ScreenRect? Within(ScreenRect view, ScreenRect box) => view.Overlaps(box) ? view.Within(box) : null;

    private static ScreenRect Project(Bounds bounds, Camera camera)
    {
        var middle = camera.WorldToScreen(bounds.Center);
        var (least, box) = (new ScreenRect(middle, middle).Grown(SmallestThing / 2), camera.WorldToScreen(bounds));
        return least.Enclosing(box);
    }

    private Bounds BoundsOf(Node thing)
    {
        var bounds = Bounds.Empty;
        foreach (var mesh in meshes ??= thing.AllInTree<MeshRenderer>())
        {
            if (mesh.IsRunning)
                bounds = bounds.Including(mesh.WorldBounds);
        }
        return bounds.IsEmpty ? bounds.Including(thing.Position) : bounds;
    }
}
