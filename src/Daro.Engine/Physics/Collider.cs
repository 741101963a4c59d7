namespace Daro.Engine.Physics;

/// <summary>A volume that rays and overlap tests find, on its node's layer. It moves, turns and scales with the node.</summary>
public abstract class Collider : Component
{
    /// <summary>A trigger stops no body, and reports its contacts to <see cref="ITriggerListener"/>s.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>The middle of the volume, in the node's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>The axis-aligned box round the volume, in the world.</summary>
    public Bounds Bounds => Measure().Bounds;

    /// <summary>Where the world last saw this collider.</summary>
    internal Volume KnownVolume { get; private set; }

    internal Bounds KnownBounds { get; private set; }

    internal abstract Volume Measure();

    internal void RefreshKnownPose()
    {
        KnownVolume = Measure();
        KnownBounds = KnownVolume.Bounds;
    }

    protected override void OnEnabled() => App.Physics.Add(this);

    protected override void OnDisabled() => App.Physics.Remove(this);

    internal override void OnMoved()
    {
        if (IsRunning)
            App.Physics.NoteMoved(this);
    }
}
