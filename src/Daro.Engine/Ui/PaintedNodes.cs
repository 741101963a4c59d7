namespace Daro.Engine.Ui;

/// <summary>What each node painted last time and what it would paint now, so that only the differences are painted.</summary>
internal sealed class PaintedNodes
{
    private Dictionary<UiNode, PaintedNode> before = [];
    private Dictionary<UiNode, PaintedNode> now = [];
    private UiNode? last;

    public void Add(PaintedNode node)
    {
        now[node.Node] = node with { After = last };
        last = node.Node;
    }

    /// <summary>Adds the parts of the screen that look different since the last call, and starts noting afresh.</summary>
    public void Compare(List<ScreenRect> changed)
    {
        foreach (var (node, painted) in now)
        {
            if (!before.Remove(node, out var old))
                changed.Add(painted.Reach);
            else if (old != painted)
            {
                changed.Add(old.Reach);
                changed.Add(painted.Reach);
            }
        }
        foreach (var gone in before.Values)
            changed.Add(gone.Reach);
        before.Clear();
        (before, now, last) = (now, before, null);
    }
}

/// <param name="Look">What the node's own painting shows besides its place and state.</param>
/// <param name="Reach">Where on the screen it may paint.</param>
internal readonly record struct PaintedNode(
    UiNode Node,
    Matrix3x2 ToDevice,
    Vector2 Size,
    float Alpha,
    bool Muted,
    bool Lit,
    float Sink,
    float? ClipRadius,
    int Look,
    ScreenRect Reach
)
{
    /// <summary>The node painted just before, which this one lies over.</summary>
    public UiNode? After { get; init; }
}
