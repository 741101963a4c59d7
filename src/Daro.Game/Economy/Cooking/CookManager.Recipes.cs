namespace Daro.Game.Economy;

// A recipe is learned by cooking its ingredients, or for an ad.
public sealed partial class CookManager
{
    private const int RecipeSelectedForAd = -1;

    private int selectedRecipeForAd = -1;

    public void PlayAdForUnlockRecipe(int id)
    {
        selectedRecipeForAd = id;
        AdManager.Instance.PlayUnlockRecipeVideo();
    }

    /// <param name="recipeId">-1 stands for the recipe that an ad was watched for.</param>
    public async void UnlockRecipe(int recipeId)
    {
        var id = recipeId == RecipeSelectedForAd ? selectedRecipeForAd : recipeId;
        if (RecipeDatabase.Instance.Recipes.FirstOrDefault(recipe => recipe.Id == id) is not { } unlocked)
            return;

        await Delay(0);
        SaveManager.Instance.SaveRecipe(id);
        Resources.Instantiate<RecipeUnlockedController>(RecipeUnlockedView.Path).Show(unlocked);
        Train(Settings.Instance.SkillRewardPerUnlockedRecipe);
        screen.OrNull()?.RecipeList();
    }
}
