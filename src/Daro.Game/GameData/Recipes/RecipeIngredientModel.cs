namespace Daro.Game.GameData;

/// <summary>A food, and how many units of it one dish needs.</summary>
public sealed record RecipeIngredientModel(int FoodId, int Amount);
