namespace Daro.Game.GameData;

/// <summary>How hard the character works. Each amount is spread over a whole working day.</summary>
public sealed class WorkPaceModel
{
    public int Id { get; init; }

    /// <summary>The text key of the name.</summary>
    public string Key { get; init; } = "";

    /// <summary>Job experience.</summary>
    public float Experience { get; init; }

    public float Social { get; init; }
    public float Fun { get; init; }
    public float Energy { get; init; }

    public string Name => Texts.Get(Key);
}
