/*
 * Lays out the window for a newly learned recipe, leaving the icon and message for
 * RecipeUnlockedController.Show to fill; with close set to null, the Ok button is the way out that
 * is built here.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Economy;

internal sealed class RecipeUnlockedView() : WindowView<RecipeUnlockedController>(Path)
{
    public const string Path = "Prefabs/UI/RecipeUnlocked";

    protected override UiNode Build(RecipeUnlockedController c) =>
        Window(
                "RecipeUnlocked",
                "book",
                close: null,
                Shining(Picture(190).Named("Icon").Ref(out c.Icon), 320).Holding(Confetti()),
                Title().Named("Message").Centered().Ref(out c.Message),
                Buttons(Button("Ok", Tone.Go, c.OnClose).Dismissing().Named("ButtonGreen").MinWidth(280))
            )
            .Headed(Theme.Coral)
            .Width(700);
}
