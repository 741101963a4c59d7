/*
 * Shows one cart line and edits the shared Cart directly, keeping no quantity of its own. A change
 * goes to the cart first and then to the changed callback, by which the page recalculates its
 * totals.
 */
namespace Daro.Game.Economy;

/// <summary>One food on the cart's page.</summary>
public sealed class CartItem : Component
{
    internal Image Icon = null!;
    internal Label NameText = null!;
    internal Label QuantityText = null!;
    internal Label PriceText = null!;

    private Cart cart = null!;
    private FoodItem food = null!;
    private Action changed = null!;

    public void Show(Cart cart, FoodItem food, Action changed)
    {
        (this.cart, this.food, this.changed) = (cart, food, changed);
        (Node.Name, NameText.Text, Icon.Sprite) = (food.Key, food.Name, InventoryManager.GetItemIcon(food));
        Refresh();
    }

    public void ChangeQuantity(int by)
    {
        // Cart.Add holds the quantity at 1 or more, so a minus never removes the line; Delete does
        // that.
        cart.Add(food, by);
        Refresh();
        changed();
    }

    public void Delete()
    {
        cart.Remove(food);
        Node.Destroy();
        changed();
    }

    private void Refresh()
    {
        QuantityText.Text = cart[food].ToString();
        PriceText.Text = UiKit.Coins(food.Price * cart[food]).ToString();
    }
}
