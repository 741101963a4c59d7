/*
 * Lays out the fridge window and the rows that its controller puts in it. Build hands the
 * controller the list column and the hidden notice through Ref; the controller then fills the one
 * and switches the other.
 */
using static Daro.Game.Economy.ItemParts;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class ConsumableScreenView() : WindowView<ConsumableScreenController>(Path)
{
    public const string Path = "Prefabs/UI/ConsumablesScreen";

    /// <summary>
    /// Effects share one caption, a line each: food of 20 energy and 7 fun that is not organic
    /// reads +10 and +3.
    /// </summary>
    public static UiNode ConsumableRow(ItemStack stack, Action use) =>
        ItemRow(
            stack.Item,
            stack.Organic,
            NameOf(stack.Item, stack.Organic),
            Stock(stack.Quantity),
            Caption(Raw(string.Join('\n', ItemEffects.Describe(stack.Item, stack.Organic))))
                .Named("Description")
                .Ink(Theme.GoodInk)
                .RightAligned(),
            Button(stack.Item is FoodItem { Drink: true } ? "Drink" : "Eat", Tone.Go, use).Named("Button")
        );

    protected override UiNode Build(ConsumableScreenController c) =>
        Window(
                "Fridge",
                "meal",
                c.OnClose,
                Scroll(Column().Gap(12).Ref(out c.ItemsParent)),
                Notice("fridge-open", "FridgeIsEmpty", 340).Cover().Hidden().Ref(out c.NoItems)
            )
            .Headed(Theme.Sky)
            .Height(860);
}
