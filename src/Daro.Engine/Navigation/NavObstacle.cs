using Daro.Engine.Physics;

namespace Daro.Engine.Navigation;

/// <summary>
/// A box that agents walk round. It counts from the moment it is switched on; once moved, it takes its new place when
/// it has stood still for a frame, so a swinging door or a dragged sofa does not turn everyone back on its way.
/// </summary>
public sealed class NavObstacle() : Component
{
    /// <param name="box">The box in the node's own space.</param>
    public NavObstacle(Bounds box)
        : this() => (Center, Size) = (box.Center, box.Size);

    /// <summary>The middle of the box, in the node's own space.</summary>
    internal Vector3 Center { get; init; }

    internal Vector3 Size { get; init; } = Vector3.One;

    internal Footprint Measure() => Footprint.Of(Volume.Box(Node, Center, Size));

    protected override void OnEnabled() => App.Navigation.Add(this);

    protected override void OnDisabled() => App.Navigation.Remove(this);

    internal override void OnMoved()
    {
        if (IsRunning)
            App.Navigation.NoteMoved(this);
    }
}
