using Daro.Engine.Physics;

namespace Daro.Game.PetsNpcs;

/// <summary>Sits beside the trigger in front of a vehicle, and knows whether anything there is a reason to stand.</summary>
internal sealed class Lookout(Predicate<Node> isInTheWay) : Component, ITriggerListener
{
    private readonly List<Collider> blockers = [];

    public bool IsBlocked => blockers.Exists(blocker => blocker.IsRunning);

    public void OnTriggerEnter(Collider other)
    {
        if (!other.Node.IsWithin(Node) && isInTheWay(other.Node))
            blockers.Add(other);
    }

    public void OnTriggerExit(Collider other) => blockers.Remove(other);

    protected override void OnDisabled() => blockers.Clear();
}
