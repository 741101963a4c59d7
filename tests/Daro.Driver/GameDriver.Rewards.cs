namespace Daro.Driver;

public sealed partial class GameDriver
{
    /// <summary>Before a launch: sets the date to one on which the shipped configuration has Halloween on.</summary>
    public static void OnHalloween(GameDriver game) => game.Clock.SetUtcNow(new(2025, 10, 30, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Takes the daily reward that greets the first play of a day, and closes its window.</summary>
    public GameDriver CollectDailyReward() => Click("DailyRewards/Collect").Click("DailyRewards/Close").Wait(0.5f);

    /// <summary>Sits through the ad that has just been asked for.</summary>
    public GameDriver WatchAd() => Wait(6);
}
