/*
 * Opens and ends fishing games for the character and pays for them. OpenFishing keeps the running
 * screen in fishingScreen, and StopFishing clears that field before it pays and dismisses. Landed
 * fish are paid apart from this, through FishCollected.
 */
namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    private const int CompetitionSocial = 10;
    private const int CompetitionWinExperience = 50;
    private const int CompetitionLossExperience = 15;

    private static readonly int[] SeaCatches = [ItemIds.Fish, ItemIds.Lobster, ItemIds.Crab];

    private FishingController? fishingScreen;

    /// <summary>Fishes alone, for one catch, at the water that the character has come to.</summary>
    public void StartFishing()
    {
        GameManager.Instance.ForceClose(closeMap: true);
        OpenFishing(goalScore: 1, rival: null);
    }

    public void StartCompetitionFishing(PlayerController rival, int goalScore) => OpenFishing(goalScore, rival);

    /// <summary>Ends the game, if one runs. A competition pays something however it ends.</summary>
    public void StopFishing(bool win)
    {
        (var screen, fishingScreen) = (fishingScreen, null);
        // The field is already cleared, so a second call ends here and pays nothing twice.
        if (!screen.Exists())
            return;
        if (screen.Rival is not null)
        {
            AddSocial(CompetitionSocial);
            AddExperience(win ? CompetitionWinExperience : CompetitionLossExperience, animated: true);
        }
        screen.Dismiss();
    }

    /// <summary>
    /// Called by FishingController for each fish landed, so a competition that is lost later still
    /// keeps its catches.
    /// </summary>
    public void FishCollected()
    {
        var quests = EventQuestManager.Instance;
        // The beach gives one of the sea catches at random; anywhere else it is a plain fish.
        var caught = quests.ActiveEventMap == EventMap.Beach ? App.Random.Pick(SeaCatches) : ItemIds.Fish;
        InventoryManager.Instance.AddItem(caught, organic: true, animated: true);

        var points = Settings.Instance.SkillRewardPerFishing;
        AddSkillPoint(CommonDatabase.Instance.Skill(SkillIds.Fishing), points);
        AddExperience(points, animated: true);
        quests.CompleteTask(DailyTaskIds.CatchFish);
        quests.UnlockAchievement(AchievementKeys.LonelyFisherman);
    }

    private void OpenFishing(int goalScore, PlayerController? rival)
    {
        // A competition still running is ended as a loss, with 10 social and 15 experience, before
        // the new screen takes its place.
        StopFishing(win: false);
        fishingScreen = UIManager.Instance.OpenOverPlay<FishingController>(FishingView.Path);
        fishingScreen.SetFishing(goalScore, rival);
    }
}
