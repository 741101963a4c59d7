namespace Daro.Game.Character;

// Starting an activity: the character walks to the item, and what the item's kind calls for happens on arrival.
public sealed partial class CharacterManager
{
    private const int EnergyToClean = 15;

    /// <summary>Sends the player's character to an item, unless the item is taken or the character is in no state to go.</summary>
    /// <param name="actionStart">Runs on arrival, at a hoop and at items with no rules of their own.</param>
    /// <param name="actionTimeOut">Runs that many real seconds after arrival, at items with no rules of their own.</param>
    public void PlayAction(
        CharacterActions action,
        InteractiveItem item,
        Action<InteractiveItem>? actionStart = null,
        Action<InteractiveItem>? actionTimeOut = null,
        float? timeOutSecond = null,
        Vector3? lookAt = null
    )
    {
        UIManager.Instance.ShowInteractionMenu(false);
        if (PlayerController is not { } player || !item.Exists() || !IsFree(item, action))
            return;

        switch (item.Type, action)
        {
            case (InteractiveItemType.Hobby, _):
                if (SkillTrainedBy(action) is { } skill)
                    Go(_ => Practise(skill, item, action));
                break;
            case (InteractiveItemType.TV, _):
                WatchTv(player, item, action);
                break;
            case (InteractiveItemType.Computer, _):
                UseComputer(player, item, action);
                break;
            case (_, CharacterActions.Basketball):
                GoAndClaim(() =>
                {
                    StartBasketball(item);
                    actionStart?.Invoke(item);
                });
                break;
            case (_, CharacterActions.ArcadeMachine):
                GoAndClaim(() =>
                {
                    StartVisual(item);
                    ShowNeedProgress(Character.Fun);
                });
                break;
            case (_, CharacterActions.Fish):
                GoAndClaim(StartFishing);
                break;
            case (InteractiveItemType.Toilet or InteractiveItemType.Basin, _):
                Go(_ => StartChore(item, WashMinutes));
                break;
            case (InteractiveItemType.Dust, _):
                if (!OutOfEnergy(EnergyToClean, speechOnly: false))
                    Go(_ => StartCleaning(item));
                break;
            case (InteractiveItemType.Shower, _):
                Go(_ => StartChore(item, ShowerMinutes));
                break;
            default:
                GoAndClaim(() => StartPlainAction(item, action, actionStart, actionTimeOut, timeOutSecond), lookAt);
                break;
        }

        void Go(Action<Node> arrived, Vector3? facing = null) => WalkTo(player, item, action, arrived, facing);

        void GoAndClaim(Action begin, Vector3? facing = null) =>
            Go(
                slot =>
                {
                    item.SetSlotStat(action, slot, true);
                    begin();
                },
                facing
            );
    }

    /// <summary>Keeps the countdown of an item's bubble going round until the bubble, which must be shown, is hidden.</summary>
    public void SetInteractiveItemActionRepeatly(
        InteractiveItem item,
        Sprite? icon,
        int duration,
        Action? afterTimeAction
    ) =>
        item.SetAction(
            icon,
            duration,
            afterTimeAction: _ =>
            {
                afterTimeAction?.Invoke();
                if (item.Action is { Active: true })
                    SetInteractiveItemActionRepeatly(item, icon, duration, afterTimeAction);
            }
        );

    private static void StartVisual(InteractiveItem item) => item.Node.GetOrNull<Furniture>()?.StartVisual();

    private void WalkTo(
        PlayerController player,
        InteractiveItem item,
        CharacterActions action,
        Action<Node> arrived,
        Vector3? lookAt = null,
        Dictionary<InteractiveItem, CharacterActions>? sideItems = null
    ) =>
        player.PlayAction(
            action,
            item,
            slot =>
            {
                RestartActionTimers();
                arrived(slot);
            },
            lookAt,
            sideItems,
            manual: true
        );

    /// <summary>A need that is full already shows no bar, and so gains nothing.</summary>
    private void ShowNeedProgress(float need)
    {
        Visuals?.ShowProgress(need, Needs.Full);
        Visuals?.SetProgressActive(need < Needs.Full);
    }

    private void Practise(SkillModel skill, InteractiveItem item, CharacterActions action)
    {
        StartVisual(item);
        Visuals?.ShowProgress(0, Settings.Instance.SkillProgressPerLevel);
        AddSkillPoint(skill, 1, save: false);
        CheckSkillPhase(skill, item, action);
    }

    private void StartChore(InteractiveItem item, float minutes)
    {
        Visuals?.ShowProgress(0, minutes);
        StartVisual(item);
    }

    private void StartCleaning(InteractiveItem dirt)
    {
        HouseManager.Instance.StartClean(dirt.Node);
        Visuals?.ShowProgress(0, CleaningMinutes);
    }

    private void StartPlainAction(
        InteractiveItem item,
        CharacterActions action,
        Action<InteractiveItem>? actionStart,
        Action<InteractiveItem>? actionTimeOut,
        float? timeOutSecond
    )
    {
        if (action is CharacterActions.Guitar or CharacterActions.Paint or CharacterActions.Piano)
            StartVisual(item);
        actionStart?.Invoke(item);
        if (actionTimeOut is not null && timeOutSecond is { } seconds)
            StartRoutine(TimeOut(item, actionTimeOut, seconds));
        else
            actionTimeOut?.Invoke(item);
    }

    // It runs even if the character has walked off meanwhile, as long as the item is still there.
    private IEnumerator<Wait> TimeOut(InteractiveItem item, Action<InteractiveItem> actionTimeOut, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (item.Exists())
            actionTimeOut(item);
        // The pose outlasts the use for a moment, in which the character may already have its next order.
        if (
            PlayerController is { AnimStatus: CharacterActions.Use or CharacterActions.UseWithoutTP } player
            && player.ActiveItem.ContainsKey(item)
        )
            player.SetCharacterToIdle();
    }
}
