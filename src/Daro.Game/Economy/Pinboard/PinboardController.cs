/*
 * Shows the open missions as cards and settles one when its card calls CollectRewards. The saved
 * mission list is what counts: LoadMissions draws it, and CollectRewards loads it, takes the
 * mission out, saves it and has it drawn again. OnOpened draws the first set, and OnLateUpdate
 * keeps the refill countdown current.
 */
namespace Daro.Game.Economy;

/// <summary>The neighbours' requests: hand in what a card asks for, and collect what it promises.</summary>
public sealed class PinboardController : WindowControllerBase
{
    private const int RelationshipPerDifficulty = 2;

    internal UiNode TasksParent = null!;
    internal UiNode NoItems = null!;
    internal Label AutoRefreshText = null!;

    private readonly GameCountdown untilRefill;

    /// <summary>
    /// The lambda reads AutoRefreshText only when it runs, so the controller can be constructed
    /// before the view assigns the label.
    /// </summary>
    public PinboardController() =>
        untilRefill = new(time => AutoRefreshText.Text = Texts.Format("AutoRefreshCountDown", time));

    private static SaveManager Store => SaveManager.Instance;

    /// <param name="missions">None stands for the saved ones.</param>
    public void LoadMissions(List<Mission>? missions = null)
    {
        // One id per held unit, duplicates kept: three of an item give its id three times.
        var heldIds = Store.LoadInventory().ConvertAll(unit => unit.Id);
        missions ??= Store.LoadPinboardMissions();
        TasksParent.DestroyChildren();
        NoItems.Active = missions.Count == 0;
        foreach (var mission in missions)
        {
            // A mission whose NPCId matches no neighbour gets no card.
            if (NPCManager.Instance.NPCs.Find(npc => npc.Id == mission.NPCId) is { } neighbour)
                TasksParent.AddChild(MissionTaskCell.Create(mission, neighbour, heldIds, CollectRewards));
        }
    }

    public void CollectRewards(Guid missionId)
    {
        var missions = Store.LoadPinboardMissions();
        // The lookup uses the saved list, so a repeated call for a mission already collected stops
        // here and grants nothing twice.
        if (missions.Find(mission => mission.Id == missionId) is not { } done)
            return;

        Store.RemoveInventoryItems(done.Requirements);
        done.Rewards.ForEach(Grant);
        // A mission of difficulty 3 adds 2 * 3 = 6.
        NPCManager.Instance.AddRelationShip(done.NPCId, RelationshipPerDifficulty * done.Difficulty, save: true);
        missions.Remove(done);
        Store.SavePinboardMissions(missions);
        // This comes after the items are taken and the rewards granted, because the redraw loads
        // the inventory afresh for the remaining cards.
        LoadMissions(missions);
        EventQuestManager.Instance.RefreshPinboardFurniture();
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.CompleteMission);
    }

    public void RefreshMissions() => AdManager.Instance.PlayPinboardRefreshVideo();

    protected override void OnOpened()
    {
        TutorialManager.Instance.AdvanceTutorial(TutorialStep.Pinboard);
        LoadMissions();
    }

    /// <summary>
    /// What remains of the current day, worked out anew from the game's clock rather than counted
    /// down here.
    /// </summary>
    protected override void OnLateUpdate() =>
        untilRefill.Set(DayPeriod.MinutesPerDay - TimeManager.Instance.CurrentGeneralTime);

    private static void Grant(MissionReward reward)
    {
        // An item reward without an ItemId matches no case and grants nothing.
        switch (reward.RewardType)
        {
            case RewardType.Experience:
                CharacterManager.Instance.AddExperience(reward.Amount, animated: true);
                break;
            case RewardType.Money:
                CharacterManager.Instance.AddMoney(reward.Amount, animated: true);
                break;
            case RewardType.Diamond:
                AccountManager.Instance.AddDiamond(reward.Amount, animated: true);
                break;
            case RewardType.Item when reward.ItemId is { } itemId:
                InventoryManager.Instance.AddItem(itemId, organic: false, animated: true);
                break;
        }
    }
}
