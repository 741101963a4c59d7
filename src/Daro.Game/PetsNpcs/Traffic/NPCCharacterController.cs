/*
 * Walks a passer-by from waypoint to waypoint until the last one, where it switches its node off.
 * StartMove dresses and places the walker and may start loading a pet; the physics steps then
 * check how near the current target is. Switching off runs OnDisabled, which removes the pet and
 * ends the walk.
 */
namespace Daro.Game.PetsNpcs;

/// <summary>A passer-by, newly dressed for each walk, who takes a pet along on every other one.</summary>
public sealed class NPCCharacterController : INPCController
{
    private const float Reach = 2;
    private const int PetPercent = 50;

    private static readonly SkinType[] Dressed = [.. Enum.GetValues<SkinType>().Except([SkinType.BackWear])];

    private PlayerController walker = null!;
    private NPCPetController? pet;
    private int currentNode;
    private Vector3 currentPos;

    /// <summary>Counts the walks that have ended, to tell a pet that was loaded for an earlier one.</summary>
    private int walksEnded;

    public override void StartMove(NPCPath path)
    {
        base.StartMove(path);
        Node.Get<SkinController>().RandomSetPart(App.LooksRandom, Dressed);
        walker.TeleportTo(path.Nodes[0].Position);
        // The walker already stands on waypoint 0, so the path needs at least two waypoints.
        HeadFor(1);
        if (Helpers.RandSuccessPercent(PetPercent, App.LooksRandom))
            FetchPet();
    }

    protected override void OnCreated() => walker = Node.Get<PlayerController>();

    protected override void OnPhysicsStep()
    {
        if (Node.Position.DistanceTo(currentPos) >= Reach)
            return;
        if (currentNode == Path.Nodes.Count - 1)
            Node.Active = false;
        else
            HeadFor(currentNode + 1);
    }

    protected override void OnDisabled()
    {
        walksEnded++;
        pet.OrNull()?.Node.Destroy();
        pet = null;
    }

    private void HeadFor(int node)
    {
        (currentNode, currentPos) = (node, Path.Nodes[node].Position);
        walker.ClearAnimAndWalk(currentPos);
    }

    private async void FetchPet()
    {
        var walk = walksEnded;
        var breed = App.LooksRandom.Pick(PetDatabase.Instance.Pets);
        var template = await Resources.LoadLater<Template>(PetFigure.TemplatePath(breed.Key), this);
        // The walk may have ended during the load: if it began with walksEnded at 3 and the count
        // is now 4, the pet would belong to a walker who is gone or on another walk.
        if (template is null || walk != walksEnded)
            return;
        pet = template.Instantiate(Node.Parent).Add(new NPCPetController());
        pet.StartFollow(walker);
    }
}
