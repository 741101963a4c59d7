namespace Daro.Game.GameData;

/// <summary>A course that a character can study.</summary>
public sealed class EducationModel
{
    public int Id { get; init; }

    /// <summary>The text key of the name.</summary>
    public string Key { get; init; } = "";

    /// <summary>The ids of the courses to complete first; it may be empty.</summary>
    public IReadOnlyList<int> Requirements { get; init; } = [];

    /// <summary>In coins.</summary>
    public int Price { get; init; }

    /// <summary>In real hours.</summary>
    public int DurationInHours { get; init; }

    public string Name => Texts.Get(Key);
    public string Description => Texts.Get($"{Key}Desc");
}
