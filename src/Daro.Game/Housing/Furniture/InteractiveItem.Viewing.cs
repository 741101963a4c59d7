using Daro.Engine.Physics;

namespace Daro.Game.Housing;

public sealed partial class InteractiveItem
{
    /// <summary>The items in a TV's viewing area; none for an item that has no such area.</summary>
    public IEnumerable<InteractiveItem> ItemsInView =>
        Node.Find(ViewingAreaName)?.GetOrNull<BoxCollider>() is { } area
            ? App
                .Physics.OverlapBox(area, LayerMask.All)
                .Select(collider => collider.Node.GetOrNull<InteractiveItem>())
                .OfType<InteractiveItem>()
            : [];
}
