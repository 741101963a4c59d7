namespace Daro.Game.Character;

// Left idle, the character sees to its needs and then amuses itself. Any press hands it back to the player.
public sealed partial class CharacterManager
{
    private const float PonderSeconds = 2;
    private const float PressingBladder = 60;
    private const float GrubbyHygiene = 30;

    /// <summary>Below this the character starts nothing; above it, it gets up from a nap.</summary>
    private const float TiredEnergy = 10;

    /// <summary>From here on it has no wish for more fun or company.</summary>
    private const float ContentNeed = 90;
    private const float SatisfyingGain = 10;
    private const int PracticesPerSkillLevel = 10;

    /// <summary>Real seconds stood idle.</summary>
    private float freeWillTimer;
    private bool freeWillActive;

    /// <summary>The need, or the skill's progress, at the moment of the choice.</summary>
    private float freeWillValue;
    private int selectedFreeWilSkillId;

    public FreeWillChoice FreeWillAction { get; private set; } = FreeWillChoice.None;

    private static (FarmSave Crop, FarmSlot Slot)? CropToTend =>
        FarmManager
            .Instance.ActiveFarms.Values.Where(farm =>
                farm.Crop.SlotStatus is FarmSlotStatus.Water or FarmSlotStatus.Harvest && farm.Slot.ShowsAction
            )
            .Cast<(FarmSave, FarmSlot)?>()
            .FirstOrDefault();

    private bool HasHadEnough =>
        FreeWillAction switch
        {
            FreeWillChoice.Sleep => Character.Energy > TiredEnergy,
            FreeWillChoice.Fun => Character.Fun - freeWillValue >= SatisfyingGain,
            FreeWillChoice.Social => Character.Social - freeWillValue >= SatisfyingGain,
            FreeWillChoice.Skill => RecordOf(selectedFreeWilSkillId)?.Progress - freeWillValue
                >= Settings.Instance.SkillProgressPerLevel / PracticesPerSkillLevel,
            _ => false,
        };

    /// <summary>Every period starts with no choice made.</summary>
    private void ResetFreeWillChoice() => (freeWillTimer, FreeWillAction) = (0, FreeWillChoice.None);

    private void SuspendFreeWill() => (freeWillTimer, freeWillActive) = (0, false);

    private void HandleFreeWill()
    {
        if (!GameManager.Instance.FreeWill || PlayerController is not { } player)
            return;
        // Watching television standing plays no pose of its own, so free will sees to her then as well.
        var isIdle = player.AnimStatus == CharacterActions.Wait;
        if (!freeWillActive)
        {
            freeWillTimer = isIdle ? freeWillTimer + 1 : 0;
            freeWillActive = freeWillTimer > Settings.Instance.FreeWillWaitInSeconds;
            if (freeWillActive)
                ChooseAgain();
        }
        else if (HasHadEnough)
        {
            player.SetCharacterToIdle();
            ChooseAgain();
        }
        else if (isIdle && (FreeWillAction is FreeWillChoice.Toilet or FreeWillChoice.Hygiene || IsPastimeCutShort))
            ChooseAgain();
    }

    /// <summary>
    /// A pastime stopped by a full bladder or by exhaustion, or one watched standing while the bladder presses, would
    /// never reach its end: the need comes first.
    /// </summary>
    private bool IsPastimeCutShort =>
        FreeWillAction is FreeWillChoice.Fun or FreeWillChoice.Social or FreeWillChoice.Skill
        && (Character.Bladder > PressingBladder || Character.Energy < Needs.Exhausted);

    private void ChooseAgain()
    {
        FreeWillAction = FreeWillChoice.None;
        StartRoutine(SelectFreeWillAction());
    }

    private IEnumerator<Wait> SelectFreeWillAction()
    {
        yield return Wait.Seconds(PonderSeconds);
        // No order is heard while getting out of bed, and the end of a job in the garden would call one off.
        while (
            freeWillActive && PlayerController is { IsLeavingFurniture: true } or { AnimStatus: CharacterActions.Use }
        )
            yield return Wait.NextFrame;
        // Everything that there is to choose from stands at home.
        if (!freeWillActive || EventQuestManager.Instance.IsOnOuting || PlayerController is not { } player)
            yield break;
        FreeWillAction = StartWhatIsNeeded(player);
        FreeWillSpeech();
    }

    private FreeWillChoice StartWhatIsNeeded(PlayerController player)
    {
        if (Character.Bladder > PressingBladder)
            return StartAtFreeItem(CharacterActions.Toilet) ? FreeWillChoice.Toilet : FreeWillChoice.None;
        if (
            Character.Hygiene < GrubbyHygiene
            && StartAtFreeItem(CharacterActions.Shower, CharacterActions.ShowerBathtub, CharacterActions.Basin)
        )
            return FreeWillChoice.Hygiene;
        if (Character.Energy < Needs.Exhausted)
            return StartAtFreeItem(CharacterActions.Lie, CharacterActions.LieSide)
                ? FreeWillChoice.Sleep
                : FreeWillChoice.None;
        return Character.Energy < TiredEnergy ? Rest(player) : StartPastime(player);
    }

    // Too tired to take anything up, she also leaves off a programme that she stands watching, which tires her more.
    private static FreeWillChoice Rest(PlayerController player)
    {
        if (player.ActiveItem.Count > 0)
            player.SetCharacterToIdle();
        return FreeWillChoice.None;
    }

    /// <param name="actions">In order of preference.</param>
    private bool StartAtFreeItem(params CharacterActions[] actions) =>
        HouseManager.Instance.GetAvailableInteractiveItemByAnim(actions) is { } item
        && StartFirstOffered(item, actions) is not null;

    private CharacterActions? StartFirstOffered(InteractiveItem item, params CharacterActions[] actions)
    {
        var index = item.InteractiveWithAnims.FindIndex(actions.Contains);
        if (index < 0)
            return null;
        PlayAction(item.InteractiveWithAnims[index], item);
        return item.InteractiveWithAnims[index];
    }

    private FreeWillChoice StartPastime(PlayerController player)
    {
        // A programme she is already watching is the fun that free will would choose, and she goes on with it.
        if (Character.Fun < ContentNeed && player.ActiveItem.Keys.Any(item => item.Type == InteractiveItemType.TV))
        {
            freeWillValue = Character.Fun;
            return FreeWillChoice.Fun;
        }
        var items = HouseManager
            .Instance.PlacedItems.Where(item => !player.Destinations.Contains(item) && !NeighbourIsHeadingFor(item))
            .ToList();
        var screens = items.FindAll(item => item.Type is InteractiveItemType.Computer or InteractiveItemType.TV);
        var computers = items.FindAll(item => item.Type == InteractiveItemType.Computer);
        var hobbies = items.FindAll(item => item.Type == InteractiveItemType.Hobby);

        List<(FreeWillChoice Choice, Action Start)> pastimes = [];
        if (Character.Fun < ContentNeed && screens.Count > 0)
            pastimes.Add(
                (FreeWillChoice.Fun, () => Enjoy(screens, Character.Fun, CharacterActions.Game, CharacterActions.TV))
            );
        if (Character.Social < ContentNeed && computers.Count > 0)
            pastimes.Add((FreeWillChoice.Social, () => Enjoy(computers, Character.Social, CharacterActions.Chat)));
        if (Character.Energy > TiredEnergy && hobbies.Count > 0)
            pastimes.Add((FreeWillChoice.Skill, () => TakeUpHobby(App.Random.Pick(hobbies))));
        if (CropToTend is var (crop, slot))
            pastimes.Add(
                (FreeWillChoice.Gardening, () => FarmManager.Instance.SlotAction(slot, crop.SlotStatus, ChooseAgain))
            );
        if (pastimes.Count == 0)
            return FreeWillChoice.None;

        var (choice, start) = App.Random.Pick(pastimes);
        start();
        return choice;
    }

    private void Enjoy(List<InteractiveItem> items, float need, params CharacterActions[] actions)
    {
        freeWillValue = need;
        StartFirstOffered(App.Random.Pick(items), actions);
    }

    private void TakeUpHobby(InteractiveItem item)
    {
        var started = StartFirstOffered(item, CharacterActions.Guitar, CharacterActions.Paint, CharacterActions.Piano);
        if (started is not { } action || SkillTrainedBy(action) is not { } skill)
            return;
        selectedFreeWilSkillId = skill.Id;
        freeWillValue = RecordOf(skill.Id)?.Progress ?? 0;
    }

    private void FreeWillSpeech()
    {
        if (FreeWillAction != FreeWillChoice.None)
            Visuals?.Say(App.LooksRandom.Pick(Texts.Values.FreeWillSpeechs[(int)FreeWillAction]));
    }
}
