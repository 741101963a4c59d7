/*
 * Runs the shop from shelves to payment, with one Cart as the state behind both pages. A shelf
 * item opens AddToCartPanel, whose answer adds to the cart; GoToCart builds a CartItem row per
 * food, and those rows edit the same cart and call CalcCartPrices. Pay charges the discounted
 * price, uses up the coupon and sends the packed ids as cargo.
 */
using Daro.Engine.Animation;

namespace Daro.Game.Economy;

/// <summary>The shop for raw food: a page of shelves and a page for the cart. What is paid for comes by truck.</summary>
public sealed class SupermarketController : WindowControllerBase
{
    internal const string NextPageState = "NextPage";
    internal const string PreviousPageState = "PreviousPage";

    internal Animator Pages = null!;
    internal UiNode MarketItemsParent = null!;
    internal CountBadge CartQuantityBadge = null!;
    internal UiNode CartItemsParent = null!;
    internal UiNode CartSelectCouponButton = null!;
    internal TextButton CartSelectedCouponButton = null!;
    internal Label PreviousPriceText = null!;
    internal Label CurrentPriceText = null!;

    private readonly Cart cart = new();

    public void GoToCart()
    {
        if (RefuseEmptyCart())
            return;
        // Rows are rebuilt on each visit, so foods added since the last one appear and none is
        // listed twice.
        CartItemsParent.DestroyChildren();
        foreach (var food in cart.Foods)
            Resources.Instantiate<CartItem>(CartItemView.Path, CartItemsParent).Show(cart, food, CalcCartPrices);
        CalcCartPrices();
        Pages.Play(NextPageState);
    }

    public void BackToList() => Pages.Play(PreviousPageState);

    public void OpenCoupons() => Resources.Instantiate<CouponPanel>(CouponPanelView.Path, Node).Chosen = SelectCoupon;

    public void Pay()
    {
        // The empty check comes first, so no charge is tried for an empty cart. A false from
        // AddMoney ends the payment with the coupon and cart untouched.
        if (RefuseEmptyCart() || !CharacterManager.Instance.AddMoney(-cart.Price, animated: true))
            return;
        if (cart.Coupon is { } coupon)
            SaveManager.Instance.RemoveInventoryItem(coupon.Id, organic: false);
        OnClose();
        GameManager.Instance.CloseMap();
        // Pack repeats an id per unit: 3 of one food and 2 of another make 5 ids.
        InventoryManager.Instance.AddItemCargo(cart.Pack());
        EventQuestManager.Instance.CompleteTask(DailyTaskIds.ShopAtSupermarket);
        EventQuestManager.Instance.UnlockAchievement(AchievementKeys.Cheapster);
    }

    protected override void OnOpened() =>
        MarketItemsParent.Refill(
            from food in ItemDatabase.Instance.FoodItems
            where !food.FromRecipe && !food.HideInMarket
            select SupermarketView.MarketItem(food, () => AskQuantity(food))
        );

    private void AskQuantity(FoodItem food) =>
        Resources
            .Instantiate<AddToCartPanel>(AddToCartPanelView.Path, Node)
            .Ask(food, quantity => AddToCart(food, quantity));

    private void AddToCart(FoodItem food, int quantity)
    {
        // Picking a food again adds to its line: 60 and then 70 gives 100, the cart's limit, and
        // not 130.
        cart.Add(food, quantity);
        CalcCartPrices();
    }

    private void SelectCoupon(CouponItem? coupon)
    {
        cart.Coupon = coupon;
        // Just one of the two coupon buttons is shown at a time, and both open the same panel.
        CartSelectCouponButton.Active = coupon is null;
        CartSelectedCouponButton.Active = coupon is not null;
        if (coupon is not null)
        {
            CartSelectedCouponButton.Text = coupon.Name;
            CartSelectedCouponButton.Icon!.Sprite = InventoryManager.GetItemIcon(coupon);
        }
        CalcCartPrices();
    }

    /// <summary>
    /// Has to follow each change to the cart or coupon, as the badge and prices do not update by
    /// themselves. With a full price of 250 and 15 percent off, 250 * 15 / 100 gives 37, so the
    /// current price is 213 and the previous one 250.
    /// </summary>
    private void CalcCartPrices()
    {
        CartQuantityBadge.Count = cart.Units;
        PreviousPriceText.Active = cart.Coupon is not null;
        PreviousPriceText.Text = UiKit.Coins(cart.FullPrice).ToString();
        CurrentPriceText.Text = UiKit.Coins(cart.Price).ToString();
    }

    private bool RefuseEmptyCart()
    {
        if (cart.Units > 0)
            return false;
        PopUp.Tell("Warning", "EmptyCart");
        return true;
    }
}
