using SkiaSharp;

namespace Daro.Engine.Ui;

/// <summary>The canvases of one game: lays them out, paints them and finds what lies under a point.</summary>
public sealed partial class UiSystem
{
    private readonly List<Canvas> canvases = [];
    private readonly List<Canvas> layers = [];
    private readonly PaintedNodes painted = new();
    private Painter? painter;

    /// <summary>Every shown canvas, in the order they appeared.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>All UI under a screen point that catches the pointer, front first.</summary>
    public List<UiNode> HitTest(Vector2 point)
    {
        var hits = new List<UiNode>();
        HitTest(point, hits);
        return hits;
    }

    /// <summary>The same into the caller's list, for code that asks every frame.</summary>
    public void HitTest(Vector2 point, List<UiNode> hits)
    {
        hits.Clear();
        UpdateLayout();
        for (var i = layers.Count - 1; i >= 0; i--)
            CollectHits(layers[i], layers[i].FromScreen(point), hits);

        // A button that has just closed its window still covers the world, which sees the finger lift later in the frame.
        if (clicked is not null && point == App.Current.Input.Pointer && !hits.Contains(clicked))
            hits.Insert(0, clicked);
    }

    /// <summary>
    /// Paints the UI, or what of it lies in a part of the screen. The canvas is scaled to UI units, with its origin at
    /// the top left. Vector pictures shown at a size that is not rasterised yet are rasterised on the spot, one after
    /// another, unless <paramref name="leavingOutNewPictures"/>: then they are left out, until
    /// <see cref="RasteriseLeftOut"/>.
    /// </summary>
    public void Paint(SKCanvas target, ScreenRect? part = null, bool leavingOutNewPictures = false)
    {
        painter ??= new Painter();
        UpdateLayout();
        painter.LeavingOutNewPictures = leavingOutNewPictures;
        foreach (var layer in layers)
            painter.Paint(target, layer, InheritedAlpha(layer), part ?? App.Current.Screen.Rect);
        painter.LeavingOutNewPictures = false;
    }

    /// <summary>
    /// Rasterises on every core at once the pictures that painting left out, such as a new window's icons, which one
    /// by one would cost its first frame many milliseconds. Tells whether there were any, so that the parts that left
    /// them out can be painted again.
    /// </summary>
    public bool RasteriseLeftOut() => painter?.RasteriseLeftOut() ?? false;

    /// <summary>Adds the parts of the screen where the UI looks different from when this was last asked.</summary>
    /// <param name="scale">Pixels in one UI unit, as it will be painted.</param>
    public void FindChanges(float scale, List<ScreenRect> changed)
    {
        painter ??= new Painter();
        UpdateLayout();
        foreach (var layer in layers)
            painter.Note(layer, InheritedAlpha(layer), scale, painted);
        painted.Compare(changed);
    }

    internal void UpdateLayout()
    {
        layers.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.Parent is not UiNode)
                canvas.RebuildLayout();
            if (canvas.IsLayer && IsOn(canvas))
                InsertLayer(canvas);
        }
    }

    internal void Register(Canvas canvas) => canvases.Add(canvas);

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    internal static UiNode? DrawnInPlace(Node node) =>
        node
            is UiNode { Active: true, IsDoomed: false } ui
                and not (Canvas { IsLayer: true } or Canvas { Enabled: false })
            ? ui
            : null;

    private static bool IsOn(Node? node) =>
        node is null || (node is { IsDoomed: false } and not Canvas { Enabled: false } && IsOn(node.Parent));

    internal static float InheritedAlpha(Node node) =>
        node.Parent is UiNode parent ? parent.Alpha * InheritedAlpha(parent) : 1;

    private static void CollectHits(UiNode node, Vector2 point, List<UiNode> hits)
    {
        var inside = new ScreenRect(Vector2.Zero, node.Size).Contains(point);
        if (node.IgnoresPointer || (!inside && node.ClipRadius is not null))
            return;
        for (var i = node.Children.Count - 1; i >= 0; i--)
            if (DrawnInPlace(node.Children[i]) is { } child && Matrix3x2.Invert(child.ToParent, out var toChild))
                CollectHits(child, Vector2.Transform(point, toChild), hits);
        if (inside && node.CatchesPointer && !node.LetsPointerThrough(point))
            hits.Add(node);
    }

    private void InsertLayer(Canvas canvas)
    {
        var index = layers.Count;
        while (index > 0 && Depth(layers[index - 1]).CompareTo(Depth(canvas)) > 0)
            index--;
        layers.Insert(index, canvas);

        static (int, float) Depth(Canvas canvas) => (canvas.SortOrder ?? 0, -canvas.Distance);
    }
}
