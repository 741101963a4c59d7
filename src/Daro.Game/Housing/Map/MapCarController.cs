namespace Daro.Game.Housing;

/// <summary>Drives its car across the town map, and then removes it.</summary>
public sealed class MapCarController(Vector3 from, Vector3 to) : Component
{
    private const float CrossingSeconds = 16;

    protected override void OnCreated()
    {
        (Node.LocalPosition, Node.LocalRotation) = (from, Rotations.Facing(to - from));
        Node.Tween(
            "Drive",
            CrossingSeconds,
            t => Node.LocalPosition = Vector3.Lerp(from, to, t),
            Ease.Linear,
            then: Node.Destroy
        );
    }
}
