namespace Daro.Game.GameData;

/// <summary>A small task that can be drawn for the day.</summary>
public sealed class DailyTaskModel
{
    public int Id { get; init; }

    /// <summary>The reward: this many coins, and as much experience.</summary>
    public int Money { get; init; }

    /// <summary>The lowest character level at which it is drawn.</summary>
    public int Level { get; init; }

    public string Name => Texts.Get($"DailyTask-{Id}");
    public string Description => Texts.Get($"DailyTask-{Id}-Desc");
    public string HowToDo => Texts.Get($"DailyTask-{Id}-How");
}
