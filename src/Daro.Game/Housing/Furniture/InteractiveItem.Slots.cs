namespace Daro.Game.Housing;

// An actor asks whether an action is available, walks to the destination it is given, claims that on arrival and
// releases it when it is done.
public sealed partial class InteractiveItem
{
    /// <summary>A figure's width across its hair, in world units: two sitting nearer together than this touch.</summary>
    private const float ElbowRoom = 1.6f;

    /// <summary>Slots whose room differs by less than this, in world units, are as good as each other.</summary>
    private const float SameRoom = .01f;

    public CharacterActionTable<List<ActionSlotStat>> ActionSlots { get; } = new();

    /// <summary>Each key is a set of actions, and its slots serve any of them.</summary>
    public PetActionTable<List<PetActionSlotStat>> PetActionSlots { get; } = new();

    /// <summary>Whether a character's slot only counts while it can be walked to.</summary>
    public bool CheckAccessibleForCharacterDestinations { get; init; }

    public bool CheckAccessibleForPetDestinations { get; init; }

    /// <summary>Whether the action has a free slot and nobody is here for another. With no slots at all, it always is.</summary>
    public bool CheckActionAvailable(CharacterActions action)
    {
        if (ActionSlots.Count == 0)
            return true;
        for (int i = 0; i < ActionSlots.Count; i++)
        {
            if (ActionSlots.KeyAt(i) != action && ActionSlots.ValueAt(i).Any(slot => slot.Use))
                return false;
        }
        return FreeSlots(action).Any();
    }

    public bool CheckActionAvailable(PetActions action)
    {
        if (Node.GetOrNull<FurniturePet>()?.CheckFurnitureAvailable() == false)
            return false;
        if (PetActionSlots.Count == 0)
            return true;
        for (int i = 0; i < PetActionSlots.Count; i++)
        {
            if (!PetActionSlots.KeyAt(i).HasFlag(action) && PetActionSlots.ValueAt(i).Any(slot => slot.Use))
                return false;
        }
        return FreeSlots(action).Any();
    }

    /// <summary>
    /// The free slot nearest to a position, if possible one with room beside those taken, or without a position the free
    /// slot farthest from those taken; the object itself when none is free.
    /// </summary>
    public Node GetFreeSlotDestination(CharacterActions action, Vector3? nearPos = null)
    {
        List<ActionSlotStat> free = [.. FreeSlots(action)];
        var taken = SlotsFor(action).Where(slot => slot.Use).Select(slot => slot.Destination.Position).ToList();
        if (nearPos is null)
            free = Roomiest(action, free, taken);
        else if (free.Where(slot => Clearance(slot, taken) >= ElbowRoom).ToList() is { Count: > 0 } apart)
            free = apart;
        return Choose(free, slot => slot.Destination, nearPos)?.Destination ?? Node;
    }

    // Two guests on neighbouring seats of a sofa would sit inside each other. So each takes the seat farthest from the
    // others, and the first one an outermost seat, which leaves the most room for whoever comes next.
    private List<ActionSlotStat> Roomiest(CharacterActions action, List<ActionSlotStat> free, List<Vector3> taken)
    {
        if (free.Count < 2)
            return free;
        var all = SlotsFor(action);
        var middle = all.Aggregate(Vector3.Zero, (sum, slot) => sum + slot.Destination.Position) / all.Count;
        var most = free.Max(Room);
        return [.. free.Where(slot => Room(slot) > most - SameRoom)];

        float Room(ActionSlotStat slot) =>
            taken.Count > 0 ? Clearance(slot, taken) : slot.Destination.Position.DistanceTo(middle);
    }

    private static float Clearance(ActionSlotStat slot, List<Vector3> taken) =>
        taken.Count > 0 ? taken.Min(at => at.DistanceTo(slot.Destination.Position)) : float.PositiveInfinity;

    public (bool Teleport, Node Destination) GetFreeSlotDestination(
        PetType type,
        PetActions action,
        Vector3? nearPos = null
    ) =>
        Choose([.. FreeSlots(action)], slot => slot.DestinationFor(type), nearPos) is { } chosen
            ? (chosen.Teleport, chosen.DestinationFor(type))
            : (false, Node);

    /// <summary>Claims or releases a character's slot, and with it the pets' slots that share its room.</summary>
    public void SetSlotStat(CharacterActions action, Node destination, bool use)
    {
        if (SlotsFor(action).FirstOrDefault(slot => slot.Destination == destination) is not { } claimed)
            return;

        claimed.Use = use;
        foreach (var petSlot in PetActionSlots.Values.SelectMany(slots => slots))
        {
            if (
                petSlot.LinkedCharacterAction == action
                || petSlot.Destination == destination
                || petSlot.BlockDestinations.Contains(destination)
            )
                petSlot.Use = use;
        }
    }

    /// <summary>Claims or releases a pet's slot, and with it the characters' slots that share its room.</summary>
    public void SetSlotStat(PetActions action, Node destination, bool use)
    {
        var claimed = SlotsFor(action)
            .FirstOrDefault(slot =>
                slot.Destination == destination || slot.PetTypeDestinations.ContainsValue(destination)
            );
        if (claimed is null)
            return;

        claimed.Use = use;
        for (int i = 0; i < ActionSlots.Count; i++)
        {
            foreach (var slot in ActionSlots.ValueAt(i))
            {
                if (
                    ActionSlots.KeyAt(i) == claimed.LinkedCharacterAction
                    || slot.Destination == destination
                    || claimed.BlockDestinations.Contains(slot.Destination)
                )
                    slot.Use = use;
            }
        }
    }

    private static T? Choose<T>(List<T> candidates, Func<T, Node> destinationOf, Vector3? nearPos)
        where T : ActionSlotStat =>
        candidates.Count == 0 ? null
        : nearPos is { } near ? candidates.MinBy(slot => destinationOf(slot).Position.DistanceTo(near))
        : App.Random.Pick(candidates);

    private List<ActionSlotStat> SlotsFor(CharacterActions action) => ActionSlots.GetValueOrDefault(action) ?? [];

    private IEnumerable<PetActionSlotStat> SlotsFor(PetActions action)
    {
        for (int i = 0; i < PetActionSlots.Count; i++)
        {
            if (PetActionSlots.KeyAt(i).HasFlag(action))
            {
                foreach (var slot in PetActionSlots.ValueAt(i))
                    yield return slot;
            }
        }
    }

    private IEnumerable<ActionSlotStat> FreeSlots(CharacterActions action) =>
        SlotsFor(action).Where(slot => !slot.Use && (!CheckAccessibleForCharacterDestinations || slot.IsAccessible));

    private IEnumerable<PetActionSlotStat> FreeSlots(PetActions action) =>
        SlotsFor(action).Where(slot => !slot.Use && (!CheckAccessibleForPetDestinations || slot.IsAccessible));
}
