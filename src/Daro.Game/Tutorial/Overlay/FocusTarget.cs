namespace Daro.Game.Tutorial;

/// <summary>A widget or a thing in the world that a tutorial object draws the eye to.</summary>
internal sealed class FocusTarget(Func<Node?> find)
{
    /// <summary>In UI units. Even a speck of dust gets a hole that is easy to see and to hit.</summary>
    private const float SmallestThing = 110;

    /// <summary>In UI units: boxes that overlap by less than this stand side by side, as laid out.</summary>
    private const float Touching = 1;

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

    /// <summary>
    /// How far the edge of its hole stands out round it: where a neighbour, or what a neighbour holds beyond its own
    /// edge such as a count badge, stands closer than that, the edge runs halfway between, so that the rim covers
    /// neither.
    /// </summary>
    public float Padding()
    {
        var padding = FadeFocusModule.HolePadding;
        if (Shown is not UiNode { Parent: UiNode parent } widget)
            return padding;
        var box = widget.ScreenRect;
        for (var i = 0; i < parent.Children.Count; i++)
        {
            if (parent.Children[i] is not UiNode { IsShown: true } sibling || sibling == widget)
                continue;
            padding = MathF.Min(padding, RoomBeside(box, sibling, held: false));
            for (var j = 0; j < sibling.Children.Count; j++)
            {
                if (sibling.Children[j] is UiNode { IsShown: true } part)
                    padding = MathF.Min(padding, RoomBeside(box, part, held: true));
            }
        }
        return padding;
    }

    /// <summary>
    /// How far the edge of a hole round <paramref name="box"/> may stand out and leave a neighbour clear, or what the
    /// neighbour holds beyond its own edge.
    /// </summary>
    private static float RoomBeside(ScreenRect box, UiNode neighbour, bool held)
    {
        var (other, reach) = (neighbour.ScreenRect, FadeFocusModule.HolePadding + FadeFocusModule.RimWidth);
        var gap = Gap(box, other);
        // What lies under or over it, such as a glow or a badge, is no neighbour.
        if (gap <= -Touching || !box.Grown(reach).Overlaps(other))
            return FadeFocusModule.HolePadding;
        // A badge that reaches out close to it is small: the rim tucks in over the widget's own edge instead.
        return held ? MathF.Max(0, gap) - FadeFocusModule.RimWidth : MathF.Max(0, gap) / 2;
    }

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

    /// <summary>How far apart two boxes stand, at their nearest sides; less than nothing where they overlap.</summary>
    private static float Gap(ScreenRect one, ScreenRect other) =>
        MathF.Max(
            MathF.Max(other.Min.X - one.Max.X, one.Min.X - other.Max.X),
            MathF.Max(other.Min.Y - one.Max.Y, one.Min.Y - other.Max.Y)
        );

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
