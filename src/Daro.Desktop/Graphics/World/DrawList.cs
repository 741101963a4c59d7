using Daro.Desktop.Graphics.Gpu;

namespace Daro.Desktop.Graphics.World;

/// <summary>The meshes that a camera sees, and where they have changed since the last drawing.</summary>
internal sealed class DrawList(Device device) : IDisposable
{
    private readonly Sight<MeshRenderer> renderers = new();
    private readonly Sight<Outline> outlines = new();
    private readonly Dictionary<MeshRenderer, DrawItem> byRenderer = [];
    private long refreshes;

    /// <summary>Small things first: they hide the floor and the lawn, which then need no shading there.</summary>
    public List<DrawItem> Items { get; } = [];

    /// <summary>Adds the old and the new bounds of whatever came, went, moved or looks different.</summary>
    public void Refresh(Camera camera, List<Change> changes)
    {
        refreshes++;
        var outlined = outlines.Of(camera);
        var inSight = renderers.Of(camera);
        var known = byRenderer.Count;
        foreach (var renderer in inSight)
        {
            if (!byRenderer.TryGetValue(renderer, out var item))
                byRenderer[renderer] = item = new DrawItem(device, renderer);
            item.Seen = refreshes;

            var before = item.Extent;
            if (item.Refresh(OutlineOf(renderer, outlined)))
                changes.AddRange<Change>(before, item.Extent);
        }

        if (byRenderer.Count != known || inSight.Count != known)
            Rebuild(changes);
        changes.RemoveAll(static change => change.Bounds.IsEmpty);
    }

    public void Dispose() => Items.ForEach(item => item.Dispose());

    private static Color? OutlineOf(MeshRenderer renderer, List<Outline> outlined)
    {
        foreach (var outline in outlined)
        {
            if (renderer.Node.IsWithin(outline.Node) && renderer.Material is not { Transparent: true })
                return outline.Color;
        }
        return null;
    }

    private void Rebuild(List<Change> changes)
    {
        foreach (var (renderer, item) in byRenderer)
        {
            if (item.Seen == refreshes)
                continue;
            changes.Add(item.Extent);
            item.Dispose();
            byRenderer.Remove(renderer);
        }
        Items.Clear();
        Items.AddRange(byRenderer.Values.OrderBy(item => item.Bounds.Size.X * item.Bounds.Size.Z));
    }
}
