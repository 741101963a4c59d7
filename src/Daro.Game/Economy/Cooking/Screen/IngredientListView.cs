/*
 * Builds the window that lists the foods for a slot, and the rows that fill it. Build leaves the
 * grid empty and hands it to IngredientList, whose AddFood appends one FoodRow per call.
 */
using static Daro.Game.Economy.ItemParts;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class IngredientListView() : WindowView<IngredientList>(Path)
{
    public const string Path = "Prefabs/UI/IngredientList";

    /// <summary>
    /// With a spare of 0 the button shows the price instead of "Use", yet both buttons run the same
    /// action. That action is not told which one was clicked, so its receiver has to work out
    /// whether to buy.
    /// </summary>
    public static UiNode FoodRow(FoodItem food, bool organic, int spare, Action choose) =>
        ItemRow(
            food,
            organic,
            Raw(organic ? $"{food.Name} {Texts.Get("Organic")}" : food.Name),
            Stock(spare).Ink(spare > 0 ? Theme.GoodInk : Theme.BadInk),
            (
                spare > 0
                    ? Button("Use", Tone.Go, choose)
                    : Button(Coins(CookingController.PriceOf(food)), Tone.Info, choose)
            ).Named("ButtonSelect")
        );

    protected override UiNode Build(IngredientList c) =>
        Window("Ingredients", "Icons/grey-icons/harvest", c.OnClose, Scroll(Grid(2).Gap(12).Ref(out c.FoodListParent)))
            .Size(1380, 860);
}
