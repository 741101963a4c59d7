namespace Daro.Engine.Physics;

/// <summary>
/// A component that is told, in the physics step, when the colliders on its own node meet or leave another collider.
/// One of the two must be a trigger. Colliders above or below the node in the tree do not count.
/// </summary>
public interface ITriggerListener
{
    void OnTriggerEnter(Collider other);

    /// <summary>Also when the other collider was switched off or destroyed.</summary>
    void OnTriggerExit(Collider other) { }
}
