namespace Daro.Game.Housing;

// A snap link always has both of its ends, or neither.
public sealed partial class InteractiveItem
{
    /// <summary>The pieces that are attached to this one's points.</summary>
    public IEnumerable<InteractiveItem> AttachedItems =>
        SnapPoints.Select(point => point.SnappedInteractiveItem).OfType<InteractiveItem>();

    /// <summary>Leaves the point that holds this piece, and takes another if one is given.</summary>
    public void SnapTo(SnapPoint? point)
    {
        SnappedToSnapPoint?.SnappedInteractiveItem = null;
        point?.SnappedInteractiveItem?.SnappedToSnapPoint = null;
        SnappedToSnapPoint = point;
        point?.SnappedInteractiveItem = this;
    }

    /// <summary>Lets go of what holds this piece and of everything that it holds.</summary>
    public void CutSnapLinks()
    {
        SnapTo(null);
        foreach (var attached in AttachedItems)
            attached.SnapTo(null);
    }
}
