/*
 * Carries out the administrator's button presses by calling the game's managers, and keeps no
 * state of its own. AdminUIView binds the buttons, chooses the amounts and sends each handler
 * through Run, which looks at the role first. The handlers do not check the role themselves, so a
 * new button has to go through Run too. Some handlers quietly do nothing when their condition is
 * not met, such as a missing login or no running course.
 */
namespace Daro.Game.Tutorial;

/// <summary>The administrator's panel: one handler for each of its buttons.</summary>
public sealed class AdminUIController : WindowControllerBase
{
    /// <summary>
    /// An index counted from 1, as SetGameSpeed expects.
    /// </summary>
    private const int FastestSpeed = 4;
    private const int RelationShipGain = 50;
    /// <summary>
    /// Inclusive: an achievement with Id 20 can still be picked, one with Id 21 cannot.
    /// </summary>
    private const int LastReportedAchievement = 20;

    private static CharacterManager Player => CharacterManager.Instance;
    private static EventQuestManager Events => EventQuestManager.Instance;
    private static SDKManager Services => SDKManager.Instance;

    public void ChangeGameSpeed() => TimeManager.Instance.SetGameSpeed(FastestSpeed);

    public void IncreaseExp(int amount) => Player.AddExperience(amount, animated: true);

    public void IncreaseEnergy(int amount) => Player.AddEnergy(amount);

    public void IncreaseFun(int amount) => Player.AddFun(amount);

    public void IncreaseSocial(int amount) => Player.AddSocial(amount);

    public void AddHygiene(float amount) => Player.AddHygiene(amount);

    public void AddBladder(float amount) => Player.AddBladder(amount);

    public void IncreaseMoney(int amount) => Player.AddMoney(amount, animated: true);

    public void IncreaseDiamond(int amount) => AccountManager.Instance.AddDiamond(amount, animated: true);

    public void SpawnItem(int id) => InventoryManager.Instance.AddItem(id, organic: false, animated: true);

    public void SpawnChest() => InventoryManager.Instance.GiveRandomChest();

    /// <summary>
    /// Goes through SpawnItem, so the picked item is added as not organic and with the animation,
    /// like one chosen by id.
    /// </summary>
    public void GiveRandomItem() => SpawnItem(App.Random.Pick(ItemDatabase.Instance.InventoryItems).Id);

    public void IncreaseJobExperience(int amount) => Player.AddJobExperience(amount, animated: true);

    public void CompleteActiveEducation()
    {
        // Only the first saved education is completed. With an empty list, or an id the database
        // does not know, neither pattern matches and nothing happens.
        if (
            SaveManager.Instance.LoadEducations() is [var running, ..]
            && EducationDatabase.Instance.GetById(running.Id) is { } course
        )
            EducationManager.Instance.CompleteEducation(course);
    }

    public void UnlockAllRecipes() =>
        SaveManager.Instance.SaveRecipes([.. RecipeDatabase.Instance.Recipes.Select(recipe => recipe.Id)]);

    public void UnlockAllFarmSlots()
    {
        var beds = HouseManager.Instance.HouseFarmSlotParent.AllInTree<FarmSlot>().FindAll(bed => bed.Node.IsShown);
        // Picked out before the ids are added and saved, so that only beds that were unusable at
        // the press are set to Sow. Beds already in use keep their status.
        var locked = beds.FindAll(bed => !bed.IsUsable);
        Player.Character.FarmSlots.AddRange(beds.Select(bed => bed.Id));
        Player.SaveCharacter();
        locked.ForEach(bed => bed.SetStatus(FarmSlotStatus.Sow, enabled: true));
    }

    public void IncreaseNpcRelations() =>
        NPCManager.Instance.NPCs.ForEach(npc => npc.GiveRelationShip(RelationShipGain));

    public void ResetDailyTasks() => Events.GenerateDailyTasks(first: false);

    public void RandomAchievement()
    {
        if (!Services.Loggedin)
            return;

        // The null-forgiving mark relies on at least one achievement lying within the limit.
        var key = CommonDatabase
            .Instance.Achievements.Where(feat => feat.Id <= LastReportedAchievement)
            .PickRandom()!
            .Key;
        Services.GameServices.ReportProgress(key, 100);
        if (Services.GameServices.IsCompleted(key))
            Log.Info("achievement alındı");
    }

    public void ShowAchievements()
    {
        if (Services.Loggedin)
            Services.GameServices.ShowAchievements();
    }

    public void AutoSave()
    {
        Player.PushAutoSave();
        HostServices.Current.Analytics.LogEvent("Test");
    }

    public void Purchase() => IAPManager.Instance.OpenPackages(null);

    public void ShowDailyRewards() => Resources.Instantiate(DailyRewardView.Path);

    /// <summary>
    /// Narrower than its name: only event days 2 to 5 and the pinboard leave the completed steps,
    /// and other finished steps stay finished.
    /// </summary>
    public void ResetTutorials() => TutorialManager.Instance.ResetEventDays();

    public void SetEventMap() => Events.SetEventMap();

    public void SetRandomEvent() => Events.SetRandomEvent();

    public void TestLogout() => AccountManager.Instance.Logout();

    /// <summary>
    /// Hides the gameplay UI and destroys the console, which stays away until DebugConsole.Install
    /// runs again.
    /// </summary>
    public void DestroyUI()
    {
        GameManager.Instance.GameplayUI.ChangeUIMode(GameplayUIMode.Hide);
        DebugConsole.Uninstall();
    }

    public void SpawnWitch()
    {
        SpecialEventManager.Instance.SpawnWitch();
        // Takes the panel itself down once the witch has been asked for.
        Node.Destroy();
    }

    public void SpawnDust() => HouseManager.Instance.GenerateDust(admin: true);

    /// <summary>The role is checked at every press, since the server may take it away while the panel is open.</summary>
    internal void Run(Action handler)
    {
        // Without the role the press is dropped: the handler does not run and the panel closes
        // instead.
        if (AccountManager.Instance.HasAdminRole)
            handler();
        else
            OnClose();
    }
}
