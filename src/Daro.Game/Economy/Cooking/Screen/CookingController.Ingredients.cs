/*
 * Lets the player change a slot by hand and buy foods that are lacking. Choosing a food in the
 * list, or accepting the offer for a recipe's missing foods, goes through BuyFoods when the bag
 * falls short, and only a paid purchase changes the slots. The slots merely note a choice: units
 * stay in the bag until cooking begins.
 */
namespace Daro.Game.Economy;

// Changing one slot, and buying what the bag lacks at a little more than the supermarket asks.
public sealed partial class CookingController
{
    internal static int PriceOf(FoodItem food) => food.Price + Settings.Instance.IngredientPriceVariance;

    /// <summary>
    /// The id must belong to a food in the database, as no null is expected here.
    /// </summary>
    internal static FoodItem FoodOf(int foodId) => ItemDatabase.Instance.GetById<FoodItem>(foodId)!;

    private void RefreshIngredientList() =>
        IngredientsParent.Refill(
            selectedIngredients.Select(
                (ingredient, slot) =>
                    CookingView.Slot(slot, ingredient, () => OpenIngredientListMenu(slot), () => SetSlot(slot, null))
            )
        );

    /// <summary>
    /// Leaves selectedRecipe alone, so the title still names the recipe chosen last.
    /// </summary>
    private void SetSlot(int slot, Ingredient? ingredient)
    {
        selectedIngredients[slot] = ingredient;
        RefreshIngredientList();
    }

    private void OpenIngredientListMenu(int slot)
    {
        var list = Resources.Instantiate<IngredientList>(IngredientListView.Path, Node);
        var ownFoods = OwnFoods;
        foreach (var food in ItemDatabase.Instance.FoodItems.Where(food => !food.FromRecipe))
        {
            // Plain food is listed even with none to spare, since it can be bought; organic food
            // only when some is left.
            list.AddFood(food, organic: false, Spare(food, organic: false), Choose);
            if (Spare(food, organic: true) is > 0 and var count)
                list.AddFood(food, organic: true, count, Choose);
        }

        // With 3 tomatoes in the bag and 2 in slots, 1 is spare. The slot being changed counts
        // too.
        int Spare(FoodItem food, bool organic) =>
            ownFoods.Count(unit => unit.Id == food.Id && unit.Organic == organic)
            - selectedIngredients.Count(new Ingredient(food.Id, organic));

        void Choose(FoodItem food, bool organic)
        {
            // Buys only when nothing is spare; if payment fails, the list stays open.
            if (Spare(food, organic) <= 0 && !BuyFoods([food]))
                return;
            list.OnClose();
            SetSlot(slot, new Ingredient(food.Id, organic));
        }
    }

    private void ShowMissingIngredients(RecipeModel recipe, List<FoodItem> missing) =>
        Resources
            .Instantiate<MissingIngredients>(MissingIngredientsView.Path, Node)
            .Offer(
                missing,
                buy: () =>
                {
                    // Selecting again reloads the bag, which now holds the bought units.
                    if (BuyFoods(missing))
                        SelectRecipe(recipe);
                }
            );

    /// <summary>Buys one unit for each entry, straight into the bag and with no fanfare.</summary>
    private bool BuyFoods(List<FoodItem> units)
    {
        // Payment comes first, so a refusal leaves the bag untouched.
        if (!CharacterManager.Instance.AddMoney(-units.Sum(PriceOf), animated: true))
            return false;
        var bought = units.Select(food => new InventoryItemSave { Id = food.Id, Type = InventoryItemType.Food });
        SaveManager.Instance.SaveInventory([.. SaveManager.Instance.LoadInventory(), .. bought]);
        RecipeList();
        return true;
    }
}
