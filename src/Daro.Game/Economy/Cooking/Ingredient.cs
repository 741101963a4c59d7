namespace Daro.Game.Economy;

/// <summary>One unit of a food that goes into a dish.</summary>
public readonly record struct Ingredient(int FoodId, bool Organic);
