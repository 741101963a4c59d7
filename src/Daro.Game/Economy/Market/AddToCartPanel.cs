/*
 * Holds the quantity chosen for one food: Ask starts it, ChangeQuantity steps it and redraws the
 * texts, and AddToCart reports it to the callback given to Ask.
 */
namespace Daro.Game.Economy;

/// <summary>Asks how many units of a food go into the cart.</summary>
public sealed class AddToCartPanel : WindowControllerBase
{
    internal Label Title = null!;
    internal Image Icon = null!;
    internal Label QuantityText = null!;
    internal Label PriceText = null!;

    private FoodItem food = null!;
    private Action<int> added = null!;
    private int quantity;

    public void Ask(FoodItem food, Action<int> added)
    {
        (this.food, this.added) = (food, added);
        (Title.Text, Icon.Sprite) = (food.Name, InventoryManager.GetItemIcon(food));
        // On a new panel this takes the quantity from 0 to 1 and fills both texts.
        ChangeQuantity(+1);
    }

    public void ChangeQuantity(int by)
    {
        // The limit is 1 to 100, so a minus at 1 stays at 1.
        quantity = Cart.Limit(quantity + by);
        QuantityText.Text = quantity.ToString();
        PriceText.Text = UiKit.Coins(food.Price * quantity).ToString();
    }

    public void AddToCart()
    {
        added(quantity);
        OnClose();
    }
}
