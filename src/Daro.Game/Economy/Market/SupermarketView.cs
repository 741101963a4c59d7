/*
 * Builds the supermarket window as two pages lying on each other, shelves and cart, and animates
 * the turn between them. Build creates both pages, the cart hidden, and registers one clip per
 * direction under the state names that SupermarketController plays. MarketItem makes the shelf
 * cells that the controller adds on opening, and Stepper is shared with the cart rows and the
 * quantity panel.
 */
using Daro.Engine.Animation;
using static Daro.Game.Economy.ItemParts;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class SupermarketView() : WindowView<SupermarketController>(Path)
{
    public const string Path = "Prefabs/UI/Supermarket";

    private const float TurnSeconds = 0.3f;
    private const float TurnDistance = 60;

    /// <summary>
    /// The cell and its plus button run the same action, so a tap on either one asks for the
    /// quantity.
    /// </summary>
    public static UiNode MarketItem(FoodItem food, Action add) =>
        Cell(
                add,
                ItemIcon(food, 108).AlignSelf(Align.Center),
                Caption(Raw(food.Name)).Named("Name").Centered(),
                Row(
                        Heading(Coins(food.Price)).Named("Price").FontSize(28).Flex(),
                        IconButton("plus", Tone.Go, add, 54).Named("ButtonAddToCart")
                    )
                    .Padding(6, 0, 0, 0)
            )
            .Named(food.Key);

    /// <summary>A number between a minus and a plus, which report -1 and +1.</summary>
    public static UiNode Stepper(out Label quantity, Action<int> change) =>
        Row(
                IconButton("minus", Tone.Quiet, () => change(-1), 60),
                Heading().Named("Quantity").Centered().Width(72).Ref(out quantity),
                IconButton("plus", Tone.Quiet, () => change(+1), 60)
            )
            .Gap(8)
            .Along(Align.Center);

    protected override UiNode Build(SupermarketController c)
    {
        // Here cart is the page's node and not the Cart model. Both pages have to exist before the
        // clips below, which switch them on and off.
        var (list, cart) = (ListPage(c), CartPage(c).Hidden());
        var pages = Stack(list.Cover(), cart.Cover())
            .Flex()
            .Animated(
                out c.Pages,
                Motion.Idle,
                Turn(SupermarketController.NextPageState, list, cart, TurnDistance),
                Turn(SupermarketController.PreviousPageState, cart, list, -TurnDistance)
            );
        return Window("MapMarket", "cart", c.OnClose, pages).Headed(Theme.Coral).Size(1400, Theme.TallestWindow);
    }

    /// <summary>
    /// The page being left is switched off at once; only the new one fades in and slides.
    /// </summary>
    private static Clip Turn(string state, UiNode from, UiNode to, float distance) =>
        Clip.Once(
            state,
            TurnSeconds,
            (_, t) =>
            {
                (from.Active, to.Active, to.Alpha) = (false, true, t);
                // The offset shrinks with the square of what remains: from a distance of 60, t =
                // 0.5 leaves 60 * 0.5 * 0.5 = 15, and t = 1 leaves 0. Going back uses -60, so the
                // list arrives from the opposite side.
                to.AnchoredPosition = new Vector2(distance * (1 - t) * (1 - t), 0);
            }
        );

    /// <summary>
    /// The grid is empty until OnOpened fills it. The badge on the cart button counts units, not
    /// different foods.
    /// </summary>
    private static UiNode ListPage(SupermarketController c) =>
        Column(
                Scroll(Grid(6).Gap(14).Ref(out c.MarketItemsParent)),
                Row(
                    Note("MarketHint").Flex(),
                    Button("GoToCart", Tone.Go, c.GoToCart).MinWidth(280).Holding(Badge().Ref(out c.CartQuantityBadge))
                )
            )
            .Named("ListPage");

    /// <summary>
    /// GoToCart fills the scroll before the page turns; the till beside it keeps its width of 400
    /// while the list takes the rest.
    /// </summary>
    private static UiNode CartPage(SupermarketController c) =>
        Row(
                Column(
                        Scroll(Column().Gap(12).Ref(out c.CartItemsParent)),
                        Button("KeepShopping", Tone.Quiet, c.BackToList, "left").AlignSelf(Align.Start)
                    )
                    .Flex(),
                Till(c).Width(400)
            )
            .Named("CartPage")
            .Gap(32)
            .Across(Align.Stretch);

    /// <summary>
    /// The two coupon buttons are alternatives: the second starts hidden and without text, and
    /// SelectCoupon gives it the coupon's name and icon and swaps which one is visible.
    /// </summary>
    private static UiNode Till(SupermarketController c)
    {
        // Held by the previous price's label, so the line goes when the label is switched off for
        // a cart without a coupon.
        var strike = new Image(Theme.Pill).Tinted(Theme.Red).Size(120, 4).At(Anchor.Center);
        return Well(
                Notice("Icons/grey-icons/open-box", "DeliveryHint").Padding(0).Flex(),
                Button("UseCoupon", Tone.Quiet, c.OpenCoupons, "offer").Ref(out c.CartSelectCouponButton),
                Button(Raw(""), Tone.Chosen, c.OpenCoupons, "offer")
                    .Named("SelectedCoupon")
                    .Hidden()
                    .Ref(out c.CartSelectedCouponButton),
                Divider(),
                Row(
                    Heading("CartTotal").Flex(),
                    Lines(
                            Heading()
                                .Named("PreviousPrice")
                                .Ink(Theme.SoftInk)
                                .Holding(strike)
                                .Ref(out c.PreviousPriceText),
                            Title().Named("CurrentPrice").Ref(out c.CurrentPriceText)
                        )
                        .Across(Align.End)
                ),
                Button("Pay", Tone.Go, c.Pay)
            )
            .Padding(28);
    }
}
