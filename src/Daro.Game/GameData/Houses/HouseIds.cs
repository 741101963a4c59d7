namespace Daro.Game.GameData;

/// <summary>The ids of the houses that the game's rules name.</summary>
public static class HouseIds
{
    /// <summary>Where a character without a home lives.</summary>
    public const int Park = 0;

    public const int Hostel = 1;
    public const int Loft = 7;

    /// <summary>Whether a house is more than the park or the hostel, which allow neither pets nor paint.</summary>
    public static bool IsProperHome(int houseId) => houseId > Hostel;
}
