namespace Daro.Game.GameData;

/// <summary>A place to live.</summary>
public sealed class HouseModel
{
    public int Id { get; init; }

    /// <summary>The text key of the name, and the name of the preview picture.</summary>
    public string Key { get; init; } = "";

    public string DescriptionKey { get; init; } = "";

    /// <summary>The number of rooms.</summary>
    public int Room { get; init; }

    /// <summary>In coins; 0 when the house cannot be bought.</summary>
    public int Price { get; init; }

    /// <summary>The nightly rent in coins; 0 when the house cannot be rented.</summary>
    public int DailyPrice { get; init; }

    /// <summary>Whether it is reserved for VIP accounts, who live in it free of rent.</summary>
    public bool Vip { get; init; }

    /// <summary>Below "Places/livable/"; empty for a house that has no scene.</summary>
    public string TemplatePath { get; init; } = "";

    /// <summary>The floor area, in square metres.</summary>
    public int Meters { get; init; }

    /// <summary>The character level needed to rent or buy it.</summary>
    public int Level { get; init; }

    public HouseActivityProp Props { get; init; }

    public string Name => Key.Length == 0 ? "" : Texts.Get(Key);
    public string Description => DescriptionKey.Length == 0 ? "" : Texts.Get(DescriptionKey);
}
