namespace Daro.Game.Character;

// What goes with an action's animation, such as props and slides onto furniture, and how it is all undone.
public sealed partial class PlayerController
{
    private const float SlideSeconds = 0.5f;
    private const float StepOffSeconds = 0.3f;
    private const float PropDelaySeconds = 0.5f;

    /// <summary>A pose taken further than this from the free floor is on, or inside, the furniture.</summary>
    private const float StepOffDistance = 0.6f;

    private readonly List<Node> spawnedObjects = [];
    private Routine? settling;
    private Routine? fetchingProps;
    private Routine? leavingFurniture;
    private bool holdsMovementLock;

    /// <summary>Whether the character is still getting out of a bed or away from a desk.</summary>
    public bool IsLeavingFurniture => leavingFurniture is { IsRunning: true };

    /// <summary>Whether the character sits or lies on the piece, rather than being on the way to or from it.</summary>
    public bool SitsOrLiesOn(InteractiveItem item) =>
        ActiveItem.TryGetValue(item, out var use) && IsSittingOrLying(use) && !IsOnTheMove;

    /// <summary>The piece that the character sits or lies on, if any.</summary>
    public InteractiveItem? Seat
    {
        get
        {
            if (IsOnTheMove)
                return null;
            foreach (var (item, use) in ActiveItem)
                if (IsSittingOrLying(use) && item.Exists())
                    return item;
            return null;
        }
    }

    private static bool IsSittingOrLying(ItemUse use) =>
        use.Action is CharacterActions.Sit or CharacterActions.Lie or CharacterActions.LieSide;

    private bool IsOnTheMove => walkRoutine is { IsRunning: true } || IsLeavingFurniture;

    private void BeginActivity(CharacterActions anim)
    {
        if (anim.Info().HideSkins)
            skinController.SetClothesVisible(false);
        if (figure.CharacterActionObjects.TryGetValue(anim, out var props))
            fetchingProps = StartRoutine(FetchProps(props));

        if (anim == CharacterActions.Lie)
            settling = StartRoutine(LieDown());
        else if (anim == CharacterActions.Swing)
            MountSwing();
        else if (anim == WalkingTo && WalkingToInfo.LookAt is { } screen && UsesComputer)
            settling = StartRoutine(PullUpToDesk(screen));
    }

    private void CancelStartRoutines()
    {
        fetchingProps?.Stop();
        if (settling is not { IsRunning: true })
            return;
        settling.Stop();
        carrier = null;
        LockMovement(false);
    }

    /// <summary>Starts to leave the pose. It is asked again when a new order comes before the character stands.</summary>
    private void LeaveActivity()
    {
        if (IsLeavingFurniture)
            return;
        var info = AnimStatus.Info();
        Animator.SetBool(info.Anim, false);
        skinController.SetClothesVisible(true);

        if (AnimStatus == CharacterActions.Lie)
            leavingFurniture = StartRoutine(GetUp());
        else if (deskChair is not null)
            leavingFurniture = StartRoutine(LeaveDesk());
        else if (swing is not null)
            DismountSwing();
        else if (info.ReturnLastPositionOnEnd)
            Node.Position = LastPosition;
        else if (IsOnFurniture)
            leavingFurniture = StartRoutine(SlideTo(LastPosition, StepOffSeconds).GetEnumerator());
    }

    private bool IsOnFurniture =>
        AnimStatus is CharacterActions.LieSide or CharacterActions.Piano
        && !Nav.Enabled
        && Node.Position.DistanceTo(LastPosition) > StepOffDistance;

    /// <summary>Undoes at once whatever <see cref="LeaveActivity"/> would take its time over.</summary>
    private void AbandonFurniture()
    {
        CancelStartRoutines();
        leavingFurniture?.Stop();
        LockMovement(false);
        PutChairBack();
        DismountSwing();
        skinController.SetClothesVisible(true);
    }

    // The player cannot steer while the character slides. A neighbour's slide is no reason to hold the player.
    private void LockMovement(bool locked)
    {
        if (!IsOwnCharacter || holdsMovementLock == locked)
            return;
        holdsMovementLock = locked;
        GameManager.Instance.ChangeCharacterMovable(!locked);
    }

    private IEnumerable<Wait> SlideTo(Vector3 target, float seconds)
    {
        var (from, frames) = (Node.Position, App.FramesIn(seconds));
        for (var frame = 1; frame <= frames; frame++)
        {
            Node.Position = Vector3.Lerp(from, target, frame / (float)frames);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> FetchProps(string[] props)
    {
        yield return Wait.Seconds(PropDelaySeconds);
        foreach (var path in props)
            spawnedObjects.Add(Resources.Instantiate(path, CharacterActionObjectParent.GetValueOrDefault(path, Node)));
    }

    private void DestroyProps()
    {
        spawnedObjects.ForEach(prop => prop.Destroy());
        spawnedObjects.Clear();
    }
}
