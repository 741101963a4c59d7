namespace Daro.Game.GameData;

/// <summary>A job and its four levels.</summary>
public sealed class JobModel
{
    public int Id { get; init; }

    /// <summary>The text key of the name.</summary>
    public string Key { get; init; } = "";

    public IReadOnlyList<JobLevel> Levels { get; init; } = [];

    public string Name => Texts.Get(Key);

    public JobLevel? GetJobLevel(int level) => Levels.FirstOrDefault(candidate => candidate.Level == level);
}
