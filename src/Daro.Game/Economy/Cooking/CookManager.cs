/*
 * Follows each dish from the menu to the plate. OpenMenu shows the window for one cooker,
 * StartCooking sends the character there, and PutOn takes the ingredients on arrival and records
 * the dish in activeCooks. OnLateUpdate then counts all dishes down in steps until Finish offers
 * the meal, and TakeRecipeFood hands it over and frees the cooker. The methods share activeCooks,
 * with one entry for each cooker, and a single timer for all dishes.
 */
namespace Daro.Game.Economy;

/// <summary>Runs the ovens and campfires. What is cooking is never saved; the recipes that the character knows are.</summary>
public sealed partial class CookManager : Singleton<CookManager>
{
    private const float StepMinutes = 1;
    /// <summary>
    /// A dish with this little left counts as done, so it need not wait for another step.
    /// </summary>
    private const float DoneWithinMinutes = 0.2f;
    private const float PutOnSeconds = 2;
    private const int TutorialSkillReward = 200;

    /// <summary>
    /// An entry stays when its dish is cooked and goes only through DropCook, so a cooker with an
    /// untaken meal accepts no new dish.
    /// </summary>
    private readonly OrderedDictionary<InteractiveItem, CookRecord> activeCooks = [];
    private CookingController? screen;
    private float durationTimer;

    /// <summary>The oven or campfire whose window is open.</summary>
    public InteractiveItem? SelectedFurniture { get; private set; }

    private static CharacterManager Player => CharacterManager.Instance;

    private static TutorialManager Tutorials => TutorialManager.Instance;

    /// <summary>Something is cooking on it, or waits to be taken.</summary>
    public bool IsInUse(InteractiveItem cooker) => activeCooks.ContainsKey(cooker);

    public void OpenMenu(InteractiveItem furniture)
    {
        AdManager.Instance.LoadAdToPlacement(AdType.UnlockRecipe);
        if (activeCooks.ContainsKey(furniture))
            return;
        // Must come before the two fields are set, since CloseMenu clears both.
        CloseMenu();
        SelectedFurniture = furniture;
        screen = Resources.Instantiate<CookingController>(CookingView.Path);
        // RecipeList filters by this value, so it has to be set before the screen starts and lists
        // its recipes.
        screen.CookType = furniture.Type == InteractiveItemType.Campfire ? CookType.Campfire : CookType.Owen;
    }

    public void CloseMenu()
    {
        screen.OrNull()?.Node.Destroy();
        (screen, SelectedFurniture) = (null, null);
    }

    /// <summary>Sends the character to the selected cooker. The ingredients stay in the bag until it gets there.</summary>
    public void StartCooking(RecipeModel recipe, IReadOnlyList<Ingredient> ingredients)
    {
        // Returns before CloseMenu, so the window and the chosen slots stay as they are.
        if (Player.OutOfEnergy(1, speechOnly: false))
        {
            Player.ShowOutOfEnergyInfo();
            return;
        }
        // The cooker travels with the action, because SelectedFurniture is cleared by CloseMenu
        // just below, long before the character arrives.
        if (SelectedFurniture is { } cooker)
            Player.PlayAction(CharacterActions.UseWithoutTP, cooker, Arrived, _ => { }, PutOnSeconds);
        CloseMenu();

        void Arrived(InteractiveItem item) => PutOn(item, recipe, ingredients);
    }

    /// <summary>
    /// Finish hooks this to the bubble. It does not look at Cooked itself, so a caller must know
    /// that the meal is ready.
    /// </summary>
    public void TakeRecipeFood(InteractiveItem item)
    {
        if (!activeCooks.TryGetValue(item, out var cook))
            return;
        // The entry goes before the rewards are given, so a second call finds nothing and rewards
        // nothing.
        DropCook(item);
        Player.AddExperience(cook.Recipe.Experience, animated: true);
        InventoryManager.Instance.AddItem(cook.Recipe.FoodId, cook.Organic, animated: true);
        if (!Tutorials.IsTeaching)
            PopUp.Tell("Delicious", UiKit.Format("PreparedX", cook.Recipe.Name));

        // The lesson is asked about before Advance, which may end it and with it the larger
        // reward.
        Train(CookingLesson.IsRunning ? TutorialSkillReward : Settings.Instance.SkillRewardPerMealTaken);
        CookingLesson.Advance();
        // Maps food ids to task ids by offset: the food two after TomatoSoup completes the task
        // two after CookTomatoSoup. Both runs of ids must keep the same order.
        if (cook.Recipe.FoodId is >= ItemIds.TomatoSoup and <= ItemIds.StrawberryCake)
            EventQuestManager.Instance.CompleteTask(
                DailyTaskIds.CookTomatoSoup + cook.Recipe.FoodId - ItemIds.TomatoSoup
            );
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Glutton);
    }

    /// <summary>Forgets whatever is cooking, or waits to be taken, on a cooker.</summary>
    public void DropCook(InteractiveItem cooker)
    {
        if (!activeCooks.Remove(cooker))
            return;
        cooker.SetActionActive(false);
        FlamesOf(cooker)?.StopVisual();
    }

    protected override void OnLateUpdate()
    {
        if (activeCooks.Count == 0 || TimeManager.Instance.Paused)
            return;
        durationTimer += TimeManager.Instance.CalculatedElapsedTime;
        if (durationTimer <= StepMinutes)
            return;

        // Works on a copied list, so a change to activeCooks during the loop does not break it.
        foreach (var (cooker, cook) in activeCooks.Where(entry => !entry.Value.Cooked).ToList())
        {
            // Takes off the whole time gathered, not just one step. With 1.3 on the timer, a dish
            // of 5 minutes goes to 3.7 and its countdown to 0.74.
            cook.Remaining -= durationTimer;
            if (cook.Remaining > DoneWithinMinutes)
                cooker.ActionCountdown?.FillAmount = cook.Remaining / cook.Recipe.Duration;
            else
                Finish(cooker, cook);
        }
        // Reset only after every dish has had its share.
        durationTimer = 0;
    }

    /// <summary>
    /// Null for an oven, so callers skip the flames with a null check.
    /// </summary>
    private static Furniture? FlamesOf(InteractiveItem cooker) =>
        cooker.Type == InteractiveItemType.Campfire ? cooker.Node.GetOrNull<Furniture>() : null;

    private static void Train(int points) =>
        Player.AddSkillPoint(CommonDatabase.Instance.Skill(SkillIds.Cooking), points);

    /// <summary>Takes all of them out of the bag, or none.</summary>
    private static bool TryTake(IEnumerable<Ingredient> ingredients)
    {
        // Units are struck off the loaded list one by one, so two tomatoes need two separate
        // units. Saving waits until all are found.
        var inventory = SaveManager.Instance.LoadInventory();
        foreach (var (foodId, organic) in ingredients)
        {
            if (inventory.Find(unit => unit.Id == foodId && unit.Organic == organic) is not { } found)
                return false;
            inventory.Remove(found);
        }
        SaveManager.Instance.SaveInventory(inventory);
        return true;
    }

    private void PutOn(InteractiveItem cooker, RecipeModel recipe, IReadOnlyList<Ingredient> ingredients)
    {
        // Checked again because the cooker may have been taken while the character was on its way.
        if (activeCooks.ContainsKey(cooker))
            return;
        if (!TryTake(ingredients))
        {
            PopUp.Tell("Warning", "MissingIngredientsCantCook", button: "Close");
            return;
        }

        // One organic unit among the ingredients makes the whole dish organic.
        activeCooks[cooker] = new CookRecord(recipe, ingredients.Any(unit => unit.Organic));
        FlamesOf(cooker)?.StartVisual();
        cooker.SetAction(InventoryManager.GetItemIcon(recipe.FoodId), 0);
        cooker.SetActionActive(true);
        // Fills the timer so that the next running update takes a step at once and the countdown
        // gets its first value without a minute's wait.
        durationTimer = StepMinutes;
    }

    private void Finish(InteractiveItem cooker, CookRecord cook)
    {
        cook.Cooked = true;
        // Swaps the cooking bubble for one that calls TakeRecipeFood when used.
        cooker.SetAction(InventoryManager.GetItemIcon(cook.Recipe.FoodId), 0, TakeRecipeFood);
        cooker.SetActionActive(true, CookingSprites.Done);
        Train(Settings.Instance.SkillRewardPerCooking);
        CookingLesson.Advance();
        if (cooker.Action is { } bubble)
            CookingLesson.PointAtMeal(bubble.IconContainer);
    }
}
