/*
 * Lays out the profile window: the live preview on the left, and on the right the nameplate,
 * relationship, needs and actions. Build also wires the controller, since the Ref calls and
 * assignments within the layout hand it the controls that it later writes to. It therefore has to
 * run before PetProfileController.OnOpened, which uses the preview, the labels and the bars.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.PetsNpcs;

internal sealed class PetProfileView() : WindowView<PetProfileController>(Path)
{
    public const string Path = "Prefabs/UI/PetProfile";

    private const float PreviewActionSeconds = 5;

    protected override UiNode Build(PetProfileController c) =>
        Window(
                "PetProfile",
                icon: "paw",
                c.OnClose,
                Row(
                        PetParts.Stage(c.Preview = new PetPreview(PreviewActionSeconds)),
                        Column(Nameplate(c), c.Relation.Row, Needs(c), Actions(c)).Flex()
                    )
                    .Gap(28)
                    .Across(Align.Stretch)
            )
            .Width(1500);

    /// <summary>
    /// The labels start empty; SetStats fills in the name, and OnOpened the breed if it is known.
    /// </summary>
    private static UiNode Nameplate(PetProfileController c) =>
        Row(
            Framed(Picture(56).Ref(out c.GenderImage)),
            Lines(Title().Ref(out c.NameText), Note().Ref(out c.BreedText)).Flex(),
            IconButton("pencil", Tone.Info, c.Rename).Named("Rename")
        );

    /// <summary>
    /// Two columns filled in call order, so Energy stands beside Hunger. A new need takes one more
    /// call here, with reverse set if a high value is the bad one.
    /// </summary>
    private static UiNode Needs(PetProfileController c)
    {
        return Grid(
            2,
            Need("Energy", "energy", pet => pet.Energy),
            Need("Hunger", "Icons/pet-mood-icons/pet-hungry", pet => pet.Hunger, reverse: true),
            Need("Happiness", "Icons/pet-mood-icons/pet-mood-happy", pet => pet.Happiness),
            Need("Hydration", "Icons/pet-mood-icons/pet-thirsty", pet => pet.Hydration, reverse: true),
            Need("Hygiene", "hygiene", pet => pet.Hygiene),
            Need("Bladder", "bladder", pet => pet.Bladder, reverse: true)
        );

        // The name must be a wording with a key, because the row is named by it.
        UiNode Need(Wording name, string icon, Func<PetSave, float> need, bool reverse = false)
        {
            var bar = Bar().Range(0, PetSave.MaxNeed);
            // Registers the bar, without which RefreshStats would never move or colour it. The
            // list is not cleared first, so a second build for the same controller would enter
            // each need twice.
            c.NeedBars.Add(new(bar, need, reverse));
            return ListRow(Framed(Icon(icon, 52)), Lines(Caption(name), bar).Gap(6).Flex()).Named(name.Key!);
        }
    }

    private static UiNode Actions(PetProfileController c) =>
        Row(
            Button("SendToPetHostel", Tone.Quiet, c.SendStash).Flex(),
            Button("RestorePetStats", Tone.Special, c.PlayRestoreStatsVideo, icon: "ad")
                .Flex()
                .With(new AdButton(AdType.RestorePetStats))
        );
}
