/*
 * Applies what a stretch of replayed game time does to the player, the farm, the house and the
 * town. TimeManager's Replay calls PassPartOf once if the absence ends within the current period,
 * and otherwise PassEndOf for each period that it runs out.
 */
namespace Daro.Game.Foundation;

/// <summary>What happens in town while the player is away. Each manager changes the records that it holds.</summary>
internal static class TimeAway
{
    private static CharacterManager Player => CharacterManager.Instance;

    private static float JobExperiencePerDay => Player.WorkPace.Experience;

    public static void PassPartOf(DayPeriod period, float minutes)
    {
        FarmManager.Instance.GrowWhileAway(minutes);
        // Pays in proportion: 120 of the 480 minutes of work earn a quarter of a day's job
        // experience.
        if (IsAtWork(period))
            Player.AddJobExperience(minutes / period.Length * JobExperiencePerDay, animated: true);
    }

    public static void PassEndOf(DayPeriod period, float minutesLeft)
    {
        // Comparing the status rather than the period lets LongFree, which also ends at midnight,
        // take this branch.
        if (period.Status == InGameStatus.Free)
            PassMidnight();
        else if (IsAtWork(period))
            FinishWork();
        FarmManager.Instance.GrowWhileAway(minutesLeft);
    }

    private static bool IsAtWork(DayPeriod period) => period == DayPeriod.Work && Player.Job is not null;

    private static void PassMidnight()
    {
        NPCManager.Instance.PassNightWhileAway();
        HouseManager.Instance.SettleNightlyRent();
        NPCManager.Instance.EndVisits();
        EventQuestManager.Instance.GenerateMissions(allReset: false);
        PetManager.Instance.PassNightWhileAway();
    }

    private static void FinishWork()
    {
        Player.ClaimSalary(100, offlineSalary: true);
        Player.AddJobExperience(JobExperiencePerDay, animated: true);
        Player.AddExperience(Settings.Instance.ExpRewardFromReturnWork, animated: true);
    }
}
