/*
 * Keeps completed achievements under one key of the file store and each leaderboard under its own
 * id. Every query loads from the store again, so nothing is cached here. LeaderboardView reads the
 * same data through Ranking and IsCompleted to draw both.
 */
namespace Daro.Game.Persistence;

public sealed record LeaderboardEntry(string Player, long Score);

/// <summary>Achievements and leaderboards kept on this computer. Each character has its best score on a board.</summary>
public sealed class LocalGameServices(FileStore files) : IGameServices
{
    private const string AchievementsKey = "achievements";
    private const double Complete = 100;

    public void SignIn(Action<bool> answer) => NextFrame.Run(() => answer(true));

    public bool IsCompleted(string achievementId) => Completed().Contains(achievementId);

    public void ReportProgress(string achievementId, double percent)
    {
        // Progress under 100 is dropped, and the second check keeps an id from being stored twice.
        if (percent >= Complete && !IsCompleted(achievementId))
            files.Save<List<string>>(AchievementsKey, [.. Completed(), achievementId]);
    }

    public bool ReportScore(string leaderboardId, long score)
    {
        if (SaveManager.Instance.ActiveCharacter is not { } player)
            return false;

        var entries = Ranking(leaderboardId);
        // With 500 stored, 400 or 500 counts as accepted but writes nothing, while 600 replaces
        // the entry.
        if (entries.Exists(entry => entry.Player == player && entry.Score >= score))
            return true;

        entries.RemoveAll(entry => entry.Player == player);
        entries.Add(new LeaderboardEntry(player, score));
        // Ranking returns the stored order, so this sort is what puts the best first; on a tie the
        // earlier entry stays ahead.
        files.Save(leaderboardId, entries.OrderByDescending(entry => entry.Score).ToList());
        return true;
    }

    /// <summary>The board's entries, best first.</summary>
    public List<LeaderboardEntry> Ranking(string leaderboardId) =>
        files.Load<List<LeaderboardEntry>>(leaderboardId) ?? [];

    public void ShowLeaderboard(string? leaderboardId = null) => LeaderboardView.Open(this, leaderboardId);

    public void ShowAchievements() => LeaderboardView.Open(this, LeaderboardView.AchievementsTab);

    private List<string> Completed() => files.Load<List<string>>(AchievementsKey) ?? [];
}
