namespace Daro.Game.PetsNpcs;

// Every order ends the present activity, waits until the pet stands on the floor, and only then sets it off.
public sealed partial class PetController
{
    /// <summary>Nearer than this, the pet is as good as there.</summary>
    private const float ShortestWalk = 1;
    private const float TeleportReach = 20;

    private Routine? walkRoutine;
    private Vector3 destination;
    private Action<Node>? onArrival;

    /// <summary>How many orders the pet has had, to tell when a callback has given a new one.</summary>
    private int orders;

    /// <summary>The action to start on arrival; <see cref="PetActions.Idle"/> for none.</summary>
    public PetActions WalkingTo { get; private set; } = PetActions.Idle;

    /// <summary>Walks to a free slot of an item and performs an action there. Claiming the slot is up to the caller.</summary>
    /// <param name="arrived">Called with the slot.</param>
    public void PlayAction(PetActions action, InteractiveItem item, Action<Node> arrived)
    {
        if (ActiveItem.TryGetValue(item, out var use) && use.Action == action)
            return;

        var (isExact, slot) = item.GetFreeSlotDestination(Type, action, Node.Position);
        ClearAnimAndWalk(ApproachTo(slot, action), action, arrived: arrived);
        ActiveItem[item] = new PetItemUse(action, slot, isExact);
        Destinations.Add(item);
    }

    /// <summary>Ends the activity, walks to a spot if given one, and acts there. It never arrives within the call.</summary>
    public void ClearAnimAndWalk(Vector3? spot, PetActions walkTo, bool run = false, Action<Node>? arrived = null)
    {
        walkRoutine?.Stop();
        orders++;
        EndActivity();
        (destination, WalkingTo, onArrival) = (spot ?? FloorPosition, walkTo, arrived);
        walkRoutine = StartRoutine(Walk(run));
    }

    public void SetAnimToIdle() => SetAnimToNewAnim(PetActions.Idle);

    /// <summary>Ends the activity, then plays an action on the spot.</summary>
    public void SetAnimToNewAnim(PetActions newAnim) => ClearAnimAndWalk(null, newAnim);

    /// <summary>Moves the goal of the walk that is under way, or that the pet is getting up for.</summary>
    public void SetNavDestination(Vector3 spot)
    {
        destination = spot;
        if (ActiveAction == PetActions.Walk)
            Nav.SetDestination(spot);
    }

    /// <summary>Drops everything and stands on the walkable point nearest to the given one; with none near, stays put.</summary>
    public void TeleportTo(Vector3 position)
    {
        UIManager.Instance.ShowInteractionMenu(false);
        var landing = App.Navigation.NearestPoint(position, TeleportReach) ?? FloorPosition;
        AbandonPerch();
        Animator.Reset();
        Node.Position = landing;
        SetAnimToIdle();
    }

    private void EndActivity()
    {
        PetManager.InstanceOrNull?.PetActionChanged(this, ActiveItem);
        ActiveItem.Clear();
        Destinations.Clear();
        Visuals.SetSleepPartice(false);
        PutDownProps();
        Halt();
    }

    private void Halt()
    {
        Nav.Stop();
        PlayAnim(PetActions.Idle);
    }

    private IEnumerator<Wait> Walk(bool run)
    {
        while (IsClimbing)
            yield return Wait.NextFrame;
        if (perch != Perch.None)
            yield return climbing = StartRoutine(perch == Perch.High ? JumpDown() : HopOut());

        // A pet that is on the move turns for its new goal without breaking its stride.
        while (Animator.Clip.Name is not (IdleClip or "Walk" or "Run"))
            yield return Wait.NextFrame;

        Nav.Enabled = true;
        if (Node.Position.DistanceTo(destination) > ShortestWalk && Nav.SetDestination(destination))
        {
            Node.StopTweens();
            PlayAnim(PetActions.Walk, run);
            yield break;
        }
        yield return Wait.EndOfFrame;
        PathCompleted();
    }

    private void WatchArrival()
    {
        if (ActiveAction != PetActions.Walk || !Nav.IsNear(WalkingTo.Info().DestinationStopDistance))
            return;
        Halt();
        PathCompleted();
    }

    private void PathCompleted()
    {
        var (order, action) = (orders, WalkingTo);
        var use = ActiveItem.Count > 0 ? ActiveItem.GetAt(0).Value : default(PetItemUse?);
        (lastPosition, WalkingTo) = (Node.Position, PetActions.Idle);
        Destinations.Clear();
        Nav.Enabled = action == PetActions.Idle;

        onArrival?.Invoke(use?.Slot ?? Node);
        if (order != orders)
            return;
        if (use is not null)
            TakePose(use.Value);
        PlayAnim(action);
    }
}
