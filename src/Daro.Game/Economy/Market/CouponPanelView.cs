/*
 * Lays out the coupon window and, through CouponRow, the lines that CouponPanel puts into it on
 * opening.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class CouponPanelView() : WindowView<CouponPanel>(Path)
{
    public const string Path = "Prefabs/UI/CouponPanel";

    public static UiNode CouponRow(ItemStack stack, Action choose) =>
        ItemParts.ItemRow(
            stack.Item,
            stack.Organic,
            Raw(stack.Item.Name),
            ItemParts.Stock(stack.Quantity),
            Button("Use", Tone.Go, choose)
        );

    /// <summary>
    /// The window's close action is Choose(null) rather than OnClose, so that closing also reports
    /// that no coupon was picked. The notice stays hidden until OnOpened has counted the stacks.
    /// </summary>
    protected override UiNode Build(CouponPanel c) =>
        Window(
                "Coupons",
                "offer",
                () => c.Choose(null),
                Column().Gap(12).Ref(out c.CouponItemsParent),
                ItemParts.Notice("offer", "NoCoupons").Hidden().Ref(out c.NoCouponMessage)
            )
            .Headed(Theme.Violet)
            .Width(800);
}
