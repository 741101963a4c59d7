namespace Daro.Game.Character;

public sealed partial class PlayerController
{
    /// <summary>Nearer than this, the character is as good as there.</summary>
    private const float ShortestWalk = 1;
    private const float TeleportReach = 20;
    private const float SameSpotSquared = 1e-10f;

    private Routine? walkRoutine;

    /// <summary>How many orders the character has had, to tell when a callback has given a new one.</summary>
    private int orders;

    /// <summary>The action to perform on arrival; <see cref="CharacterActions.Wait"/> for a plain walk.</summary>
    public CharacterActions WalkingTo { get; private set; } = CharacterActions.Wait;
    public WalkingToInfo WalkingToInfo { get; private set; } = new();

    /// <summary>Where the character stood when it arrived for its last action.</summary>
    public Vector3 LastPosition { get; private set; }

    /// <summary>Where the character stands, or will once it has left its seat.</summary>
    public Vector3 FloorPosition => IsInActivity ? LastPosition : Node.Position;

    private bool IsInActivity => AnimStatus is not (CharacterActions.Wait or CharacterActions.Walk);

    public void SetCharacterToIdle()
    {
        WalkingToInfo.Arrived = null;
        ClearAnimAndWalk(Vector3.Zero);
    }

    /// <summary>Ends the activity, then plays an action on the spot.</summary>
    public void SetCharacterToNewAnim(CharacterActions newAnim, Action<Node>? arrived)
    {
        WalkingToInfo.Arrived = arrived;
        ClearAnimAndWalk(Vector3.Zero, newAnim);
    }

    public void Goto(Vector3 position)
    {
        HideInteractionMenu();
        WalkingToInfo.Arrived = null;
        ClearAnimAndWalk(position);
    }

    /// <summary>Runs to the point and vanishes there.</summary>
    public void GotoWork(Node jobSpawnPoint)
    {
        HideInteractionMenu();
        SetWalkingToInfo(jobSpawnPoint.Position, jobSpawnPoint.Rotation, jobSpawnPoint.Position, null);
        ClearAnimAndWalk(jobSpawnPoint.Position, CharacterActions.Job, run: true);
    }

    /// <summary>Ends the activity and walks. The zero point stands for no destination. It never arrives within the call.</summary>
    public void ClearAnimAndWalk(Vector3 destination, CharacterActions? walkTo = null, bool run = false)
    {
        ReleaseItems();
        WalkingTo = walkTo ?? CharacterActions.Wait;
        walkRoutine = StartRoutine(Walk(destination, run));
    }

    /// <summary>Drops everything and stands on the walkable point nearest to the given one.</summary>
    /// <param name="rotation">The all-zero rotation keeps the facing.</param>
    public void TeleportTo(Vector3 position, Quaternion rotation = default)
    {
        HideInteractionMenu();
        AbandonFurniture();
        StandAtOnce();
        SetCharacterToIdle();

        Nav.Enabled = false;
        LastPosition =
            App.Navigation.NearestPoint(position, TeleportReach) ?? HouseManager.Instance.HouseEnterSpawnPoint.Position;
        Node.SetPose(LastPosition, rotation);
        Nav.Enabled = true;
    }

    public void TeleportAndAnim(CharacterActions action, Vector3 position, Quaternion rotation)
    {
        TeleportTo(position, rotation);
        PlayAnim(action);
    }

    public void SetWalkingToInfo(
        Vector3 position,
        Quaternion rotation,
        Vector3 destination,
        Action<Node>? arrived,
        Vector3? lookAt = null
    ) =>
        WalkingToInfo = new WalkingToInfo
        {
            Position = position,
            Rotation = rotation,
            Destination = destination,
            Arrived = arrived,
            LookAt = lookAt,
        };

    private static bool IsSameSpot(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SameSpotSquared;

    private void ReleaseItems()
    {
        SetAsleep(false);
        CancelStartRoutines();
        OrderedDictionary<InteractiveItem, ItemUse> previousItem = new(ActiveItem);
        ActiveItem.Clear();
        Destinations.Clear();

        // A mini-game that this closes may send the character idle, which must not undo the order being given.
        var (order, arrived) = (WalkingToInfo, WalkingToInfo.Arrived);
        CharacterManager.InstanceOrNull?.CharacterActionChanged(this, previousItem);
        (WalkingToInfo, order.Arrived) = (order, arrived);
        walkRoutine?.Stop();
        orders++;
    }

    private IEnumerator<Wait> Walk(Vector3 destination, bool run)
    {
        if (IsInActivity)
        {
            LeaveActivity();
            while (!IsStanding || IsLeavingFurniture)
                yield return Wait.NextFrame;
            PlayAnim(CharacterActions.Wait);
        }
        DestroyProps();

        var goesNowhere = IsSameSpot(destination, Vector3.Zero);
        if (!goesNowhere && Node.Position.DistanceTo(destination) > ShortestWalk && SetOut(destination, run))
            yield break;
        Halt();
        if (goesNowhere && WalkingTo == CharacterActions.Wait)
            yield break;
        yield return Wait.EndOfFrame;
        PathCompleted();
    }

    private bool SetOut(Vector3 destination, bool run)
    {
        Nav.Enabled = true;
        if (!Nav.SetDestination(destination))
            return false;
        PlayAnim(CharacterActions.Walk, run);
        return true;
    }

    private void Halt()
    {
        if (AnimStatus != CharacterActions.Walk)
            return;
        Nav.Stop();
        PlayAnim(CharacterActions.Wait);
    }

    private void WatchArrival()
    {
        if (AnimStatus != CharacterActions.Walk || !Nav.IsNear(WalkingTo.Info().DestinationStopDistance))
            return;
        Halt();
        PathCompleted();
    }

    // Furniture that is put down on a character makes its agent step aside; the legs must go along.
    private void StepAsideInEditor()
    {
        if (AnimStatus != CharacterActions.Wait || GameManager.InstanceOrNull?.GameStatus != GameStatus.HouseEdit)
            return;
        var distance = Node.Position.DistanceTo(Nav.Destination);
        if (float.IsFinite(distance) && distance > Nav.StoppingDistance)
            PlayAnim(CharacterActions.Walk);
    }
}
