/*
 * Builds the nodes of a recipe row and hands them to RecipeRow, which fills them. Both buttons
 * start hidden until a status shows one, and the preview is attached here because SetRecipe needs
 * it.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class RecipeRowView() : View<RecipeRow>(Path)
{
    public const string Path = "Prefabs/UI/Rows/RecipeRow";

    /// <summary>
    /// The fill is clear because the outline covers the whole row; a solid one would hide what lies
    /// beneath.
    /// </summary>
    private static readonly Sprite Rim = new PanelSprite(Color.Clear, 24, "row-selected") { Rim = (Theme.Mustard, 5) };

    protected override UiNode Build(RecipeRow c) =>
        ListRow(
                Framed(Picture(96).Ref(out c.Icon)),
                Lines(Heading().Ref(out c.TextTitle), Note().FontSize(22).Ref(out c.TextIngredients)).Flex(),
                Button("Use", Tone.Go).Named("ButtonUse").Hidden().Ref(out c.ButtonUse),
                Button("LearnRecipe", Tone.Special, icon: "ad").Named("ButtonUnlock").Hidden().Ref(out c.ButtonUnlock),
                new Image(Rim).Named("Outline").Cover().Ref(out c.Outline)
            )
            .With(c.Preview = new ItemPreview());
}
