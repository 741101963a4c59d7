namespace Daro.Game.Economy;

/// <summary>Offers to buy, all at once, the units that a recipe still lacks.</summary>
public sealed class MissingIngredients : WindowControllerBase
{
    internal UiNode IngredientList = null!;
    internal TextButton ButtonCook = null!;

    public void Offer(List<FoodItem> units, Action buy)
    {
        IngredientList.Refill(units.Select(MissingIngredientsView.IngredientBox));
        ButtonCook.Text = $"<size=45><sprite name=coin></size> {units.Sum(CookingController.PriceOf)}";
        ButtonCook.OnClick(buy).OnClick(OnClose);
    }
}
