namespace Daro.Game.Economy;

public sealed partial class CookManager : Singleton<CookManager>
{
    public void UnlockRecipe(int recipeId) { }
}
