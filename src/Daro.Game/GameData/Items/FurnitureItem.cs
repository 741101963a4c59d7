namespace Daro.Game.GameData;

/// <summary>A piece of furniture, or a wall or floor paint.</summary>
public sealed class FurnitureItem : Item
{
    public FurnitureSubCategory SubCategory { get; init; }
    public FurnitureType Type { get; init; }
    public ItemProp Props { get; init; }

    /// <summary>The name of the model; for a paint, its texture's path or an HTML colour.</summary>
    public string ResourceName { get; init; } = "";

    /// <summary>The words by which the shop's search finds the piece.</summary>
    public IReadOnlyList<string> Keywords { get; init; } = [];

    /// <summary>Above 0, the piece is sold for diamonds and not for coins.</summary>
    public int DiamondPrice { get; init; }

    public bool NotSale { get; init; }

    /// <summary>The section of the package shop that grants the piece.</summary>
    public string? AvailableFromIAP { get; init; }

    /// <summary>The most copies allowed in one house; 0 for no limit.</summary>
    public int LimitInHouse { get; init; }

    /// <summary>Whether it is pet furniture that never runs out.</summary>
    public bool Automated { get; init; }

    /// <summary>Whether a placed copy counts its remaining uses.</summary>
    public bool HasUsageLimit { get; init; }

    public bool IsPaint => Type is FurnitureType.WallPaint or FurnitureType.FloorPaint;
}
