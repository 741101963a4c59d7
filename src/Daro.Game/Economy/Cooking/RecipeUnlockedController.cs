namespace Daro.Game.Economy;

/// <summary>Celebrates a recipe that was just learned.</summary>
public sealed class RecipeUnlockedController : WindowControllerBase
{
    internal Image Icon = null!;
    internal Label Message = null!;

    public void Show(RecipeModel recipe) =>
        (Icon.Sprite, Message.Text) = (InventoryManager.GetItemIcon(recipe.FoodId), recipe.Name);
}
