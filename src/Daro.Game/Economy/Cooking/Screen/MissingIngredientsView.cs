/*
 * Builds the offer to buy missing ingredients. The row and the button's text start blank, because
 * MissingIngredients.Offer fills them with one IngredientBox per unit and the total price.
 */
using static Daro.Game.Economy.ItemParts;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class MissingIngredientsView() : WindowView<MissingIngredients>(Path)
{
    public const string Path = "Prefabs/UI/MissingIngredients";

    /// <summary>
    /// Each box stands for a single unit and carries no count. A food that is listed twice gets two
    /// boxes, and its price goes into the total twice.
    /// </summary>
    public static UiNode IngredientBox(FoodItem food) =>
        Sheet(
                ItemIcon(food, 104).AlignSelf(Align.Center),
                Heading(Coins(CookingController.PriceOf(food))).Named("Price").Centered()
            )
            .Named("IngredientBox")
            .Width(180);

    protected override UiNode Build(MissingIngredients c) =>
        Window(
                "MissingIngredients",
                "cart",
                c.OnClose,
                Text("MissingIngredientsOffer").Centered(),
                Row().Along(Align.Center).Ref(out c.IngredientList),
                Buttons(Button(Raw(""), Tone.Go).Named("ButtonCook").MinWidth(280).Height(84).Ref(out c.ButtonCook))
            )
            .Headed(Theme.Coral)
            .Width(800);
}
