/*
 * Lays out the cooking window, with a scrolling list of recipes beside a panel for the chosen
 * recipe, its ingredient slots and the cook button. Build and Pot hand each node that changes
 * later to the CookingController through Ref, so the controller has nothing to fill or switch
 * until the tree is built. The recipe list and the slot grid start empty. Slot makes a single
 * ingredient cell apart from Build, from an optional ingredient and the two actions it is given.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class CookingView() : WindowView<CookingController>(Path)
{
    public const string Path = "Prefabs/UI/CookingScreen";

    public static UiNode Slot(int index, Ingredient? ingredient, Action open, Action clear)
    {
        // An empty slot leaves food null, and that one test picks the icon and drops the caption
        // and the remove button. The ingredient's value is read only where food is not null, which
        // can only be when there was an ingredient.
        var food = ingredient is { } unit ? CookingController.FoodOf(unit.FoodId) : null;
        var icon = food is null ? Icon("ingredient-slot", 80) : ItemParts.ItemIcon(food, 80, ingredient!.Value.Organic);
        return Cell(
                open,
                icon.AlignSelf(Align.Center),
                food is null
                    ? null
                    : Caption(ItemParts.NameOf(food, ingredient!.Value.Organic))
                        .Named("Name")
                        .FontSize(22)
                        .Wrapped()
                        .Centered(),
                food is null
                    ? null
                    : RoundButton("close", Tone.Danger, clear, 42).Named("Remove").At(Anchor.TopRight, 8, 10)
            )
            .Named($"Slot{index}")
            .Padding(6, 12, 6, 16)
            .Along(Align.Center)
            .Height(184);
    }

    protected override UiNode Build(CookingController c) =>
        Window(
                "CookingTitle",
                "meal",
                c.CloseMenu,
                Row(Scroll(Column().Gap(12).Named("Recipes").Ref(out c.RecipeListParent)), Pot(c).Width(580))
                    .Gap(32)
                    .Across(Align.Stretch)
                    .Flex()
            )
            .Headed(Theme.Coral)
            .Size(1320, Theme.TallestWindow);

    /// <summary>
    /// The hint and the chosen recipe both flex, and the recipe starts hidden, so either can fill
    /// the same room above the slots while the other is hidden.
    /// </summary>
    private static UiNode Pot(CookingController c) =>
        Well(
                ItemParts.Notice("book", "ChooseRecipeHint").Flex().Ref(out c.NoRecipe),
                Column(
                        Shining(Picture(170).Ref(out c.SelectedRecipeIcon), 250),
                        Heading().Named("SelectedRecipeTitle").Centered().Ref(out c.TextSelectedRecipeTitle),
                        IconButton("bin", Tone.Quiet, c.UnselectRecipe, 60).Named("Clear").At(Anchor.TopRight)
                    )
                    .Gap(4)
                    .Along(Align.Center)
                    .Flex()
                    .Hidden()
                    .Ref(out c.SelectedRecipe),
                Grid(CookingController.SlotCount).Named("Ingredients").Gap(14).Ref(out c.IngredientsParent),
                Note("DiscoverHint").Centered(),
                Button("Cook", Tone.Go, c.StartCook, "Icons/grey-icons/fire").Ref(out c.BtnCook)
            )
            .Gap(20)
            .Padding(28);
}
