/*
 * Lays out the naming window: a portrait, a text field with a dice for a random name, and a save
 * button. Build hands Portrait and NameInput to the controller, so it must have run before
 * PetRenameController.Show writes to them.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class PetRenameView() : WindowView<PetRenameController>(Path)
{
    public const string Path = "Prefabs/UI/PetRename";

    protected override UiNode Build(PetRenameController c) =>
        Window(
                "NameYourPet",
                icon: "paw",
                c.OnClose,
                Shining(Picture(240).Ref(out c.Portrait)),
                Row(
                    Field("PetName").Named("NameInput").Flex().Ref(out c.NameInput),
                    IconButton("dice", Tone.Quiet, c.Random, 76).Named("Random")
                ),
                Buttons(Button("Save", Tone.Go, c.Save).MinWidth(280))
            )
            .Width(720);
}
