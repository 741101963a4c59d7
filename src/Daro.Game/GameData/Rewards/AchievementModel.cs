namespace Daro.Game.GameData;

/// <summary>A feat that is rewarded once.</summary>
public sealed class AchievementModel
{
    public int Id { get; init; }

    /// <summary>One of <see cref="AchievementKeys"/>.</summary>
    public string Key { get; init; } = "";

    public int Money { get; init; }
    public int Diamond { get; init; }

    /// <summary>The item id of each unit given.</summary>
    public IReadOnlyList<int> Items { get; init; } = [];

    public string Name => Texts.Get($"Achievement-{Id}");
    public string Description => Texts.Get($"Achievement-{Id}-Desc");
}
