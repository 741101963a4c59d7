namespace Daro.Game.GameData;

/// <summary>Something to eat or drink.</summary>
public sealed class FoodItem : InventoryItem
{
    public int Energy { get; init; }
    public int Fun { get; init; }
    public bool FromRecipe { get; init; }
    public bool HideInMarket { get; init; }

    /// <summary>The skill that produces the food, and raises the price of an organic unit.</summary>
    public int? SkillId { get; init; }

    public bool Drink { get; init; }
}
