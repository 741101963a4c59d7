namespace Daro.Game.GameData;

/// <summary>A breed of cat or dog.</summary>
public sealed class PetModel
{
    public int Id { get; init; }
    public PetType Type { get; init; }

    /// <summary>The name of the breed's model and icon.</summary>
    public string Key { get; init; } = "";

    /// <summary>In coins.</summary>
    public int Price { get; init; }

    /// <summary>Above 0, the breed is sold for diamonds and not for coins.</summary>
    public int DiamondPrice { get; init; }
}
