/*
 * Turns an order into a walk, and the end of that walk into a pose. The public methods let low
 * energy or a full bladder refuse the order, then fill WalkingToInfo and start walking.
 * PathCompleted takes over on arrival: it runs the order's callback, sets the pose and hands over
 * to PlayAnim, except for work and TV. ActiveItem ties the items in use to their action and slot,
 * and LastPosition keeps the spot on the floor to which LeaveActivity can later return the
 * character.
 */
using static Daro.Game.GameData.CharacterActions;

namespace Daro.Game.Character;

// Sending the character to act somewhere, and the pose that it takes on arrival.
public sealed partial class PlayerController
{
    /// <summary>The broom works to one side of the body.</summary>
    private const float SweepingTurn = -25;

    /// <summary>Walks to a free slot of an item and performs an action there. Claiming the slot is up to the caller.</summary>
    /// <param name="sideItems">Items used from the same slot, such as the TV in front of a seat.</param>
    /// <param name="manual">The player's own order, which counts only while the character may be moved.</param>
    public void PlayAction(
        CharacterActions action,
        InteractiveItem item,
        Action<Node>? arrived = null,
        Vector3? lookAt = null,
        IReadOnlyDictionary<InteractiveItem, CharacterActions>? sideItems = null,
        bool run = false,
        bool manual = false
    )
    {
        // The tutorial's EventCrash step lets a manual order through even while movement is
        // locked.
        if (manual && !GameManager.Instance.CharacterMovable && ActiveTutorial != TutorialStep.EventCrash)
            return;
        HideInteractionMenu();
        if (IsHeldBack(action))
            return;

        // An item already in use for this action keeps its slot, so that a repeated order is
        // compared with the same place and not sent to another free one.
        var slot =
            ActiveItem.TryGetValue(item, out var use) && use.Action == action
                ? use.Destination
                : item.GetFreeSlotDestination(action, IsOwnCharacter ? Node.Position : null);
        // With no side items the comparison with null holds, so a repeated order is dropped; a
        // side item not yet registered lets the order through.
        if (IsAlreadyOn(action, item, slot) && sideItems?.Keys.All(ActiveItem.ContainsKey) != false)
            return;

        // The item's own position goes in beside the slot's, because LieDown slides from the slot
        // to the item.
        SetWalkingToInfo(item.Node.Position, slot.Rotation, slot.Position, arrived, lookAt);
        ClearAnimAndWalk(slot.Position, action, run);
        Register(item, action, slot);
        foreach (
            var (sideItem, sideAction) in sideItems
                ?? Enumerable.Empty<KeyValuePair<InteractiveItem, CharacterActions>>()
        )
            Register(sideItem, sideAction, slot);
    }

    /// <summary>Walks to a spot and performs an action there.</summary>
    /// <param name="rotation">In Euler degrees.</param>
    public void PlayAction(
        CharacterActions action,
        Vector3 destination,
        Vector3? rotation = null,
        Vector3? lookAt = null,
        Action<Node>? arrived = null,
        bool run = false
    )
    {
        HideInteractionMenu();
        if (IsHeldBack(action))
            return;
        SetWalkingToInfo(destination, Rotations.Euler(rotation ?? Vector3.Zero), destination, arrived, lookAt);
        ClearAnimAndWalk(destination, action, run);
    }

    /// <summary>Walks to a spot and performs an action in a given pose, unless that action is playing already.</summary>
    public void GotoInteractive(
        CharacterActions action,
        Vector3 position,
        Quaternion rotation,
        Vector3 destination,
        Action<Node>? arrived = null,
        bool run = false
    )
    {
        HideInteractionMenu();
        // Wait is exempt because it is also the status of a standing character, who could
        // otherwise not be sent on a plain walk.
        if (IsHeldBack(action) || (action != CharacterActions.Wait && action == AnimStatus))
            return;
        SetWalkingToInfo(position, rotation, destination, arrived);
        ClearAnimAndWalk(destination, action, run);
    }

    /// <summary>
    /// A refusal for energy skips the bladder check. Refusing has effects through CharacterManager,
    /// so this is more than a plain test.
    /// </summary>
    private bool IsHeldBack(CharacterActions action) => IsEnergyNotEnough(action) || IsBladderFull(action);

    private bool IsEnergyNotEnough(CharacterActions action)
    {
        var isRestful = action is CharacterActions.Wait or Lie or LieSide or LieGround or Talk;
        // A character without bound needs is not held back; energy exactly at Needs.Exhausted
        // already is.
        if (isRestful || BindingNeeds is not { Energy: <= Needs.Exhausted })
            return false;
        CharacterManager.Instance.OutOfEnergy(Needs.Exhausted, speechOnly: false);
        return true;
    }

    private bool IsBladderFull(CharacterActions action) =>
        action != Toilet && BindingNeeds is not null && CharacterManager.Instance.BladderIsFull(speechOnly: false);

    private bool IsAlreadyOn(CharacterActions action, InteractiveItem item, Node slot) =>
        (action == AnimStatus && ActiveItem.ContainsKey(item))
        || (action == WalkingTo && IsSameSpot(WalkingToInfo.Destination, slot.Position));

    private void Register(InteractiveItem item, CharacterActions action, Node slot)
    {
        ActiveItem[item] = new ItemUse(action, slot);
        Destinations.Add(item);
    }

    private void PathCompleted()
    {
        // The callback is cleared before it runs, so that one set by a new order from inside it
        // survives.
        var (order, arrived) = (orders, WalkingToInfo.Arrived);
        WalkingToInfo.Arrived = null;
        Destinations.Clear();
        // A plain walk has no pose to take, so the callback gets the character's own node.
        if (WalkingTo == CharacterActions.Wait)
        {
            arrived?.Invoke(Node);
            return;
        }
        // A piece may have gone during the walk; one missing item drops both the callback and the
        // pose.
        if (!ActiveItem.Keys.All(item => item.Exists()))
        {
            SetCharacterToIdle();
            return;
        }

        // This must come before TakePose, which may move the character onto the furniture.
        LastPosition = Node.Position;
        Nav.Enabled = false;
        arrived?.Invoke(ActiveItem.Count > 0 ? ActiveItem.GetAt(0).Value.Destination : Node);
        // The callback may have given a new order, whose walk the old pose must not overwrite.
        if (order != orders)
            return;
        TakePose();
        if (WalkingTo == Job)
            LeaveForWork();
        else if (WalkingTo != TV)
            PlayAnim(WalkingTo == UseWithoutTP ? Use : WalkingTo);
        // Reset only after PlayAnim, since BeginActivity compares WalkingTo with the animation to
        // decide on pulling up to a desk.
        WalkingTo = CharacterActions.Wait;
    }

    private void TakePose()
    {
        // Actions without a matching case keep the position and rotation of arrival.
        switch (WalkingTo)
        {
            case Lie or Sit or LieSide or Use or Paint or Piano or Fish:
            case ArcadeMachine or ShowerBathtub or Basin or Toilet:
                Node.SetPose(WalkingToInfo.Destination, WalkingToInfo.Rotation);
                break;
            case CaressPet or KnockDoor or Talk or ShowerPet or UseWithoutTP when WalkingToInfo.LookAt is { } point:
                Face(point);
                break;
            case Clean:
                Face(WalkingToInfo.Destination);
                Node.Rotation *= Rotations.Yaw(SweepingTurn);
                break;
            // The character stands at the shower's own position, not at the slot it walked to.
            case Shower when ItemOfType(InteractiveItemType.Shower) is { } shower:
                Node.SetPose(shower.Node.Position, WalkingToInfo.Rotation);
                break;
            case TV:
                Node.Rotation = WalkingToInfo.Rotation;
                break;
        }
    }

    /// <summary>
    /// The point is brought to the character's own height, so that the body turns without tilting.
    /// </summary>
    private void Face(Vector3 point) => Node.LookAt(point with { Y = Node.Position.Y });

    private void LeaveForWork()
    {
        TimeManager.Instance.PauseGameTime(false);
        ShowCharacter(false);
        GameManager.Instance.ChangeCharacterMovable(false);
        Puff.At(Node.Position);
        if (EventQuestManager.Instance.ActiveEventMap == EventMap.Beach)
            EventQuestManager.Instance.SpawnedEventMap?.Close();
    }
}
