/*
 * Builds the window that lays out four pieces of pet furniture, each a catalogue picture over a
 * caption, and hands its grid and OK button to the controller's fields through Ref.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Tutorial;

internal sealed class PetItemsView() : WindowView<PetItemsController>(Path)
{
    public const string Path = "Prefabs/UI/TutorialPetItems";

    /// <summary>
    /// Item looks these ids up through HouseManager.Catalogued to find the picture, so each must
    /// stand for an entry of the catalogue.
    /// </summary>
    private const int Bed = 2402;
    private const int FoodBowl = 2404;
    private const int LitterBox = 2405;
    private const int WaterBowl = 2406;

    /// <summary>
    /// The window gets no close action of its own, so the OK button, which calls OnClose, is the
    /// way out it offers.
    /// </summary>
    protected override UiNode Build(PetItemsController c) =>
        Window(
                "Tutorial-PetItemsTitle",
                "paw",
                close: null,
                Grid(
                        4,
                        Item(FoodBowl, "Tutorial-PetItemFood"),
                        Item(WaterBowl, "Tutorial-PetItemWater"),
                        Item(Bed, "Tutorial-PetItemBed"),
                        Item(LitterBox, "Tutorial-PetItemLitter")
                    )
                    .Ref(out c.Items),
                Buttons(Button("Ok", Tone.Go, c.OnClose).Dismissing().MinWidth(230).Ref(out c.OkButton))
            )
            .At(Anchor.Top, 0, -70);

    private static UiNode Item(int itemId, string caption) =>
        Sheet(
            Picture(Sprite.Named(FurniturePaths.Icon(HouseManager.Catalogued(itemId))), 170).AlignSelf(Align.Center),
            Note(caption).Centered()
        );
}
