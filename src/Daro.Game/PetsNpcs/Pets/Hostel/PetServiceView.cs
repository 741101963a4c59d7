/*
 * Lays out the notice about a neglected pet, with its portrait, a message and buttons to close it
 * or visit the hostel. Build leaves the portrait and the message empty and hands them, with the
 * visit button, to the controller through Ref. Show fills them in for a given pet, so Build must
 * have run before it.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class PetServiceView() : WindowView<PetServiceController>(Path)
{
    public const string Path = "Prefabs/UI/PetServices";

    protected override UiNode Build(PetServiceController c) =>
        Window(
                "PetServices",
                icon: "paw",
                c.OnClose,
                Row(
                        Framed(Picture(200).Ref(out c.Portrait))
                            .Holding(Icon("Icons/pet-mood-icons/pet-mood-super-sad", 72).At(Anchor.TopRight, 20, 20)),
                        Text().Flex().Ref(out c.Message)
                    )
                    .Gap(40),
                Buttons(
                    Button("Ok", Tone.Quiet, c.OnClose),
                    Button("VisitPetHostel", Tone.Go, c.OpenHostel, "paw").Ref(out c.VisitButton)
                )
            )
            .Headed(Theme.Coral)
            .Width(920);
}
