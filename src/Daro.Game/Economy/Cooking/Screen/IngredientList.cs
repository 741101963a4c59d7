namespace Daro.Game.Economy;

/// <summary>The foods that can go into one slot: to be used from the bag, or else bought.</summary>
public sealed class IngredientList : WindowControllerBase
{
    internal UiNode FoodListParent = null!;

    /// <param name="spare">The units in the bag that are in no slot yet.</param>
    public void AddFood(FoodItem food, bool organic, int spare, Action<FoodItem, bool> choose) =>
        FoodListParent.AddChild(IngredientListView.FoodRow(food, organic, spare, () => choose(food, organic)));
}
