/*
 * Drives a car along its path with a PathMover, one physics step at a time, and switches the node
 * off at the last waypoint.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>A passing car. It stands for whoever is in front of it.</summary>
public sealed class NPCCarController : INPCController
{
    private readonly Lookout lookout = new(other => other.Tag is Tags.CargoTruck or Tags.Npc);
    private PathMover? mover;

    public override void StartMove(NPCPath path)
    {
        // A new mover for each trip puts a reused car back on the first waypoint before it is
        // shown.
        mover = new PathMover(Node, path.Nodes);
        base.StartMove(path);
    }

    protected override void OnCreated() => Node.Add(lookout);

    protected override void OnPhysicsStep()
    {
        if (mover is null || lookout.IsBlocked)
            return;
        mover.Step();
        if (mover.Finished)
            Node.Active = false;
    }
}
