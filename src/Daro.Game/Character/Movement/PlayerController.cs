using Daro.Engine.Animation;
using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Game.Character;

/// <summary>Walks and animates one character, the player's or a neighbour's, and knows the items that it uses.</summary>
public sealed partial class PlayerController : Component, ITriggerListener
{
    private Figure figure = null!;
    private SkinController skinController = null!;

    public required NavAgent Nav { get; init; }
    public required PlayerVisuals PlayerVisuals { get; init; }

    /// <summary>Takes the clicks on a sleeper, whom the upright collider mostly misses.</summary>
    public required Collider SleeperCollider { get; init; }

    public bool IsOwnCharacter { get; private set; }

    /// <summary>The action whose animation plays. One that is only a gesture leaves it as it was.</summary>
    public CharacterActions AnimStatus { get; private set; } = CharacterActions.Wait;

    /// <summary>The items in use, from the moment the character sets out for them until the activity ends.</summary>
    public OrderedDictionary<InteractiveItem, ItemUse> ActiveItem { get; } = [];

    /// <summary>The items that the character is on its way to. Others treat them as taken.</summary>
    public List<InteractiveItem> Destinations { get; } = [];

    public Animator Animator => figure.Animator;

    /// <inheritdoc cref="Figure.CharacterActionObjectParent"/>
    public IReadOnlyDictionary<string, Node> CharacterActionObjectParent => figure.CharacterActionObjectParent;

    public bool IsLying => AnimStatus is CharacterActions.Lie or CharacterActions.LieSide or CharacterActions.LieGround;

    // Figures also stand in menus, where there is no shell, clock or HUD.
    private static TutorialStep ActiveTutorial => TutorialManager.InstanceOrNull?.ActiveTutorial ?? TutorialStep.None;
    private static int GameSpeedIndex => TimeManager.InstanceOrNull?.GameSpeedIndex ?? 0;

    /// <summary>The needs that may hold this character back: only the player's, and never in a tutorial step.</summary>
    private CharacterSave? BindingNeeds =>
        IsOwnCharacter && ActiveTutorial == TutorialStep.None ? CharacterManager.Instance.Character : null;

    public void SetOwnCharacter(bool own)
    {
        IsOwnCharacter = own;
        Nav.AvoidancePriority = 0;
    }

    public void ShowCharacter(bool show) => figure.Base.Active = figure.Items.Active = show;

    /// <param name="initial">Play is only just starting, so the character has not come from anywhere.</param>
    public void ReturnFromWork(bool initial)
    {
        ShowCharacter(true);
        if (!initial)
            Puff.At(Node.Position);
    }

    /// <summary>The first item that is used with one of some actions.</summary>
    public InteractiveItem? ItemUsedWith(params ReadOnlySpan<CharacterActions> actions)
    {
        foreach (var (item, use) in ActiveItem)
        {
            if (actions.Contains(use.Action))
                return item;
        }
        return null;
    }

    public void OnTriggerEnter(Collider other)
    {
        if (!IsLying && !MustKnockAt(other.Node))
            DoorInteraction.Touch(other);
    }

    protected override void OnCreated()
    {
        figure = Node.Get<Figure>();
        skinController = Node.Get<SkinController>();
        TimeManager.InstanceOrNull?.GameSpeedChangedAction.Add(this, GameSpeedChanged);
    }

    protected override void OnLateUpdate()
    {
        if (IsOwnCharacter)
        {
            HandleTaps();
            DozeOff();
        }
        FollowCarrier();
        WatchArrival();
        StepAsideInEditor();
    }

    // Visitors and passers-by move of their own accord, which is no reason to take the player's menu away.
    private void HideInteractionMenu()
    {
        if (IsOwnCharacter)
            UIManager.InstanceOrNull?.ShowInteractionMenu(false);
    }

    private InteractiveItem? ItemOfType(InteractiveItemType type) =>
        ActiveItem.Keys.FirstOrDefault(item => item.Type == type && item.Exists());

    // The stranger who calls on the second day waits to be let in.
    private bool MustKnockAt(Node door) =>
        ActiveTutorial == TutorialStep.EventDay2
        && door.GetOrNull<Door>() is { HouseDoor: true }
        && NPCManager.InstanceOrNull?.PlayerControllers.GetValueOrDefault(this) is { Familiar: false };

    private void DozeOff()
    {
        SleeperCollider.Enabled = CharacterManager.Instance.Sleeping && walkRoutine is not { IsRunning: true };
        if (SleeperCollider.Enabled)
            SetAsleep(true);
    }

    private void SetAsleep(bool asleep)
    {
        if (PlayerVisuals.SleepParticle.Active == asleep)
            return;
        skinController.SetEyes(open: !asleep);
        PlayerVisuals.SetSleepPartice(asleep);
    }
}
