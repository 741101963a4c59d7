/*
 * Lists the coupon stacks from the inventory and passes the one picked, or null, to Chosen before
 * closing.
 */
namespace Daro.Game.Economy;

/// <summary>The character's coupons. Closing it without picking one means paying without any.</summary>
public sealed class CouponPanel : WindowControllerBase
{
    internal UiNode CouponItemsParent = null!;
    internal UiNode NoCouponMessage = null!;

    /// <summary>
    /// Set by the opener after the panel is instantiated; a null argument clears any earlier
    /// coupon.
    /// </summary>
    public Action<CouponItem?>? Chosen { get; set; }

    public void Choose(CouponItem? coupon)
    {
        Chosen?.Invoke(coupon);
        OnClose();
    }

    protected override void OnOpened()
    {
        var stacks = ItemStack.Load(InventoryItemType.Coupon);
        NoCouponMessage.Active = stacks.Count == 0;
        // The cast to CouponItem relies on the load above being limited to coupons.
        CouponItemsParent.Refill(
            stacks.Select(stack => CouponPanelView.CouponRow(stack, () => Choose((CouponItem)stack.Item)))
        );
    }
}
