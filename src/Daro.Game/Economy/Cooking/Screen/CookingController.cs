/*
 * Lists recipes, fills the slots and starts the cooking. Choosing a known recipe leads through
 * SelectRecipe to FillSlots, or to an offer of the missing foods. StartCook reads only the slots
 * and looks up the recipe that matches them, so a hand-made mix can reveal an unknown one. It then
 * passes recipe and ingredients to CookManager, which owns this window and closes it.
 */
namespace Daro.Game.Economy;

/// <summary>The window of an oven or a campfire. A recipe fills the three slots, which may then be changed to find another.</summary>
public sealed partial class CookingController : Component
{
    internal const int SlotCount = 3;

    internal UiNode RecipeListParent = null!;
    internal UiNode IngredientsParent = null!;
    internal UiNode SelectedRecipe = null!;
    internal UiNode NoRecipe = null!;
    internal Image SelectedRecipeIcon = null!;
    internal Label TextSelectedRecipeTitle = null!;
    internal Button BtnCook = null!;

    /// <summary>
    /// A null entry is an empty slot; the array keeps its length, so a slot's index stays valid.
    /// </summary>
    private readonly Ingredient?[] selectedIngredients = new Ingredient?[SlotCount];
    private readonly List<RecipeRow> rows = [];
    private RecipeModel? selectedRecipe;

    public CookType CookType { get; set; } = CookType.Owen;

    private static List<InventoryItemSave> OwnFoods => SaveManager.Instance.LoadInventory(InventoryItemType.Food);

    /// <summary>
    /// OfType drops empty slots: a tomato, a gap and an onion give a list of 2.
    /// </summary>
    private List<Ingredient> Ingredients => [.. selectedIngredients.OfType<Ingredient>()];

    public void CloseMenu() => CookManager.Instance.CloseMenu();

    /// <summary>Lists what can be cooked here, known recipes first.</summary>
    public void RecipeList()
    {
        // Nodes and rows go together, or Mark would reach into rows that are already destroyed.
        RecipeListParent.DestroyChildren();
        rows.Clear();
        // Read afresh on each rebuild and shared by all rows, so call this again when the bag or
        // the known recipes change.
        var (known, ownFoods) = (SaveManager.Instance.LoadRecipes(), OwnFoods);
        var recipes = RecipeDatabase.Instance.Recipes.Where(recipe => recipe.CanBeCookedIn.HasFlag(CookType));
        // True sorts above false in descending order, and the sort is stable, so each group keeps
        // the order of the database.
        foreach (var recipe in recipes.OrderByDescending(recipe => known.Contains(recipe.Id)))
        {
            var row = Resources.Instantiate<RecipeRow>(RecipeRowView.Path, RecipeListParent);
            if (known.Contains(recipe.Id))
                row.SetStatusUsable(recipe, ownFoods, () => SelectRecipe(recipe));
            else
                row.SetStatusLock(recipe, ownFoods, () => CookManager.Instance.PlayAdForUnlockRecipe(recipe.Id));
            // The rows are new, so the mark has to be set again from selectedRecipe.
            row.SetSelected(recipe == selectedRecipe);
            rows.Add(row);
        }
    }

    public void UnselectRecipe() => FillSlots(null, []);

    public void StartCook()
    {
        var ingredients = Ingredients;
        if (ingredients.Count == 0)
        {
            PopUp.Tell("Error", "PleaseSelectIngredient");
            return;
        }
        // The match needs the same total and the right amount of each food. For 2 tomatoes and 1
        // onion, a mix of 2 tomatoes and 1 carrot has the right total but no onion, and fails.
        // Organic and plain units count alike.
        if (GetRecipeByIngredients(ingredients) is not { } recipe)
        {
            PopUp.Tell("Warning", "UnknownRecipe");
            return;
        }

        // A mix that hits on an unknown recipe teaches it, without an ad.
        if (!SaveManager.Instance.LoadRecipes().Contains(recipe.Id))
            CookManager.Instance.UnlockRecipe(recipe.Id);
        CookManager.Instance.StartCooking(recipe, ingredients);
        CookingLesson.Advance();
    }

    protected override void OnStarted()
    {
        // Sets the window to its empty state before the list is built, so no row starts out
        // marked.
        UnselectRecipe();
        RecipeList();
        AdManager.Instance.LoadAdToPlacement(AdType.UnlockRecipe);
        TutorialManager.Instance.StartTutorial(TutorialStep.Cooking);
        CookingLesson.PointAtCook(BtnCook);
        GameManager.Instance.ForceCloseAction.Add(this, CloseMenu);
    }

    /// <summary>The recipe that takes exactly these foods, wherever it is meant to be cooked.</summary>
    private static RecipeModel? GetRecipeByIngredients(List<Ingredient> ingredients) =>
        RecipeDatabase.Instance.Recipes.FirstOrDefault(recipe =>
            recipe.Ingredients.Sum(needed => needed.Amount) == ingredients.Count
            && recipe.Ingredients.All(needed =>
                ingredients.Count(unit => unit.FoodId == needed.FoodId) == needed.Amount
            )
        );

    private void SelectRecipe(RecipeModel recipe)
    {
        var ownFoods = OwnFoods;
        List<Ingredient> picks = [];
        List<FoodItem> missing = [];
        foreach (var (foodId, amount) in recipe.Ingredients)
        {
            // Take stops at what the bag holds: a need of 3 with 2 owned gives 2 picks and 1
            // missing.
            var units = ownFoods.Where(unit => unit.Id == foodId).Take(amount).ToList();
            picks.AddRange(units.Select(unit => new Ingredient(unit.Id, unit.Organic)));
            missing.AddRange(Enumerable.Repeat(FoodOf(foodId), amount - units.Count));
        }

        // The recipe chosen is marked while its shortfall is offered, and the slots keep what they hold.
        if (missing.Count > 0)
        {
            // Nothing is bought yet. If the player buys, SelectRecipe runs again and then finds
            // the full amount.
            ShowMissingIngredients(recipe, missing);
            Mark(recipe);
        }
        else
            FillSlots(recipe, picks);
    }

    /// <summary>
    /// Changes only the look of the rows; selectedRecipe is set in FillSlots.
    /// </summary>
    private void Mark(RecipeModel? recipe) => rows.ForEach(row => row.SetSelected(row.Recipe == recipe));

    private void FillSlots(RecipeModel? recipe, List<Ingredient> picks)
    {
        selectedRecipe = recipe;
        Mark(recipe);
        // Cooking is enabled by a chosen recipe, not by the slots, which may be emptied later.
        // StartCook therefore checks for ingredients itself.
        BtnCook.Interactable = SelectedRecipe.Active = recipe is not null;
        NoRecipe.Active = recipe is null;
        if (recipe is not null)
        {
            TextSelectedRecipeTitle.Text = Texts.Format("SelectedRecipeTitle", recipe.Name);
            SelectedRecipeIcon.Sprite = InventoryManager.GetItemIcon(recipe.FoodId);
        }
        // Slots beyond the picks are cleared, so 2 picks leave the third slot empty and an empty
        // list clears them all.
        for (var slot = 0; slot < SlotCount; slot++)
            selectedIngredients[slot] = slot < picks.Count ? picks[slot] : null;
        RefreshIngredientList();
    }
}
