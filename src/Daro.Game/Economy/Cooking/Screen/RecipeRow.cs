/*
 * Fills a recipe row whose nodes RecipeRowView has built. A caller gives the row its status
 * through SetStatusUsable or SetStatusLock; both run SetRecipe for the texts, icon and preview,
 * and then show their own button. Neither hides the other's button, so a row should get only one
 * of the two.
 */
namespace Daro.Game.Economy;

/// <summary>One recipe, with a tick or a cross for each of its ingredients. Holding it shows what the meal gives.</summary>
public sealed class RecipeRow : Component
{
    internal Image Icon = null!;
    internal Label TextTitle = null!;
    internal Label TextIngredients = null!;
    internal Button ButtonUse = null!;
    internal Button ButtonUnlock = null!;
    internal UiNode Outline = null!;
    internal ItemPreview Preview = null!;

    public RecipeModel Recipe { get; private set; } = null!;

    public void SetStatusUsable(RecipeModel recipe, List<InventoryItemSave> ownFoods, Action use)
    {
        SetRecipe(recipe, ownFoods);
        ButtonUse.OnClick(use).OnClick(CookingLesson.Advance).Active = true;
        // Only the row of the lesson's own recipe is pointed at, though the use button of any
        // usable recipe calls CookingLesson.Advance.
        if (recipe.Id == CookingLesson.RecipeId)
            CookingLesson.PointAtRecipe(ButtonUse);
    }

    public void SetStatusLock(RecipeModel recipe, List<InventoryItemSave> ownFoods, Action unlock)
    {
        SetRecipe(recipe, ownFoods);
        ButtonUnlock.OnClick(unlock).Active = true;
    }

    public void SetSelected(bool selected) => Outline.Active = selected;

    private static string IngredientLine(RecipeIngredientModel needed, List<InventoryItemSave> ownFoods)
    {
        // Units are matched by food id alone, one per save. With an Amount of 2 and one unit
        // owned, 1 >= 2 fails, so the line reads "2x" with a cross; an Amount of 1 shows no
        // number.
        var isInStock = ownFoods.Count(unit => unit.Id == needed.FoodId) >= needed.Amount;
        var (colour, mark) = isInStock ? ("#63a702", "tick") : ("#f5523d", "cross");
        var amount = needed.Amount > 1 ? $"{needed.Amount}x" : "";
        // The leading line break lets SetRecipe join the lines without a separator and still start
        // each below the heading.
        return $"\n<color={colour}>{amount}{CookingController.FoodOf(needed.FoodId).Name}</color> <sprite name={mark}>";
    }

    private void SetRecipe(RecipeModel recipe, List<InventoryItemSave> ownFoods)
    {
        (Recipe, Node.Name, TextTitle.Text) = (recipe, recipe.Key, recipe.Name);
        Icon.Sprite = InventoryManager.GetItemIcon(recipe.FoodId);
        TextIngredients.Text =
            $"{Texts.Get("Ingredients")}:{string.Concat(recipe.Ingredients.Select(needed => IngredientLine(needed, ownFoods)))}";
        Preview.SetPreview(recipe.FoodId, organic: false);
    }
}
