namespace Daro.Game.GameData;

/// <summary>A house that the character owns.</summary>
public sealed class HouseSave
{
    public int HouseId { get; set; }

    /// <summary>Whether it is rented out to tenants.</summary>
    public bool OnRent { get; set; }

    /// <summary>Whether the character has ever moved in.</summary>
    public bool Used { get; set; }

    public int CollectableRent { get; set; }
}
