/*
 * Draws a random multiple of five between roughly half and one and a half times the job income,
 * with half to all of the daily rents added.
 */
namespace Daro.Game.Events;

/// <summary>The coins offered for an ad: about a day's income from work and property.</summary>
internal static class MoneyOffer
{
    private const int Step = 5;

    public static int Draw()
    {
        int[] rents =
        [
            .. SaveManager
                .Instance.LoadHouses()
                .Select(owned => CommonDatabase.Instance.House(owned.HouseId).DailyPrice),
        ];
        var income = Income();
        var lowest = income / 2 + rents.Sum(rent => rent / 2);
        var highest = (int)(income * 1.5f) + rents.Sum();
        // Income 100 and one rent of 20 give 60 to 169; rounding down to a five and adding one
        // step makes 65 to 170.
        return App.Current.Random.Next(lowest, highest) / Step * Step + Step;
    }

    private static int Income()
    {
        var (character, jobs) = (CharacterManager.Instance, JobDatabase.Instance);
        var lastJob = character.Character.LastJob is { } id ? jobs.GetById(id) : null;
        // Uses the current job level, else the first level of the last job, else the lowest
        // starting income of the jobs.
        return (character.JobLevel ?? lastJob?.GetJobLevel(1))?.Income ?? jobs.Jobs.Min(job => job.Levels[0].Income);
    }
}
