namespace Daro.Game.Economy;

public sealed partial class CookManager : Singleton<CookManager>
{
    public void UnlockRecipe(int recipeId) { }

    /// <summary>Forgets whatever is cooking, or waits to be taken, on a piece that leaves the house.</summary>
    public void DropCook(InteractiveItem cooker) { }

    public void OpenMenu(InteractiveItem item) { }
}
