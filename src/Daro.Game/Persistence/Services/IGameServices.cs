namespace Daro.Game.Persistence;

/// <summary>Achievements and leaderboards. Use them only while <see cref="SDKManager.Loggedin"/>.</summary>
public interface IGameServices
{
    /// <summary>Answers in a later frame whether the sign-in succeeded.</summary>
    void SignIn(Action<bool> answer);

    bool IsCompleted(string achievementId);

    /// <summary>At 100 percent the achievement is completed.</summary>
    void ReportProgress(string achievementId, double percent);

    /// <summary>Returns whether the score was accepted.</summary>
    bool ReportScore(string leaderboardId, long score);

    /// <summary>Opens the leaderboards and achievements, at the given board if any.</summary>
    void ShowLeaderboard(string? leaderboardId = null);

    void ShowAchievements();
}
