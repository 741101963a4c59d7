using Daro.Driver;

namespace Daro.Workbench;

// Doing nothing, and the ways of leaving the game and coming back.
internal sealed partial class RandomPlayer
{
    private const float LongestIdleSeconds = 20;

    /// <summary>Either side of every absence that the game treats in a way of its own.</summary>
    private static readonly int[] SecondsAway = [0, 0, 5, 25, 90, 400, 850, 1000, 4 * 3600, 25 * 3600, 5 * 24 * 3600];

    private TimeSpan AWhile => TimeSpan.FromSeconds(dice.Pick(SecondsAway));

    private bool IsPlaying => SceneNames.IsPlay(game.App.Scenes.Active) && AccountManager.Instance.Account is not null;

    private bool Idle()
    {
        var seconds = dice.Between(1, TimeManager.InstanceOrNull is { Paused: false } ? LongestIdleSeconds : 4);
        return Do($"wait {seconds:0.0} s", () => game.Wait(seconds));
    }

    private bool WaitForTheNextPeriod()
    {
        if (TimeManager.InstanceOrNull is not { Paused: false, InGameStatus: var period } clock)
            return false;
        return Do(
            $"wait out {period}",
            () =>
                game.WaitUntil(
                    () => !clock.IsRunning || clock.Paused || clock.InGameStatus != period,
                    DayPeriod.RealSecondsPerDay
                )
        );
    }

    private bool Minimise()
    {
        var away = AWhile;
        return Do(new Sight("Away", "Minimised"), $"for {away}", () => game.Minimise(away));
    }

    private bool JumpTheWallClock()
    {
        var jump = OneIn(3) ? -AWhile : AWhile;
        return Do(
            new Sight("Away", "WallClock"),
            $"by {jump}",
            () => game.Clock.AdjustTime(game.Clock.GetUtcNow() + jump)
        );
    }

    private bool Quit()
    {
        var (away, before, claimed) = (AWhile, Belongings(), LastClaims());
        Do(new Sight("Away", "Quit"), $"for {away}", () => ComeBack(away, game.Quit));
        // Play that starts with no tutorial under way offers the day's reward and a VIP's diamonds, which the tutorial
        // may have held back before quitting; collecting them on the way back is the game's own doing.
        var paidOnTheWayBack = LastClaims() != claimed;
        if (
            away == TimeSpan.Zero
            && !paidOnTheWayBack
            && before is not null
            && Belongings() is var after
            && after != before
        )
            throw new DriverException($"Quitting changed {before} to {after}.");
        return true;
    }

    private (DateTime? Daily, DateTime? Vip) LastClaims() =>
        IsPlaying
            ? (
                SaveManager.Instance.LoadDailyRewards()?.LastRewardedDate,
                AccountManager.Instance.Account?.Data.Vip?.LastVipRewardedDate
            )
            : default;

    private bool BeKilled()
    {
        var away = AWhile;
        return Do(new Sight("Away", "Killed"), $"for {away}", () => ComeBack(away, game.Kill));
    }

    private void ComeBack(TimeSpan away, Func<GameDriver> leave)
    {
        var wasPlaying = IsPlaying;
        leave();
        game.Clock.Advance(away);
        game.Launch();
        if (wasPlaying)
            game.WaitForPlay();
    }

    /// <summary>What must come back from the saves just as it was.</summary>
    private string? Belongings() =>
        IsPlaying
            ? new
            {
                game.Character.Money,
                AccountManager.Instance.Diamond,
                game.Character.Data.ActiveHouse,
                game.Character.Data.ActiveJob,
                Look = string.Join(' ', game.Character.Look),
            }.ToString()
            : null;
}
