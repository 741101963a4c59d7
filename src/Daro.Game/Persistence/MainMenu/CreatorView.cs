/*
 * Lays out the full-screen character creator: a back button and title, a card with name, gender
 * and skin tone on the left, and a card with part steppers on the right. While it builds, it
 * stores the controls that the controller later reads or switches in the controller's own fields,
 * so the creator's methods there depend on Build having run. Clicks go back to MainMenuController,
 * which changes the figure, and this class keeps no state. Only Swatch is used again afterwards,
 * when the controller redraws the skin tones.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

/// <summary>The character creator's controls, on either side of the figure.</summary>
internal static class CreatorView
{
    private const float CardWidth = 540;
    private const float Margin = 64;

    // Above the middle of the screen. The cards hang from here, so their tabs stay put when their rows change.
    private const float CardTop = 350;

    /// <summary>
    /// Starts hidden: the controller's ShowScreen turns it on. Both cards share one margin, negated
    /// on the right because offsets count from the anchored edge.
    /// </summary>
    public static Canvas Build(MainMenuController menu) =>
        FullScreen(
                Row(
                        IconButton("left", Tone.Info, menu.CloseCharacterCreate, 80).Named("Back"),
                        Pill(Title("CreatorTitle").FontSize(38)).Padding(36, 14, 36, 20)
                    )
                    .At(Anchor.TopLeft, Margin, -36),
                Identity(menu).Width(CardWidth).At(Anchor.Left, Margin, CardTop).Pivot(Anchor.TopLeft),
                Looks(menu).Width(CardWidth).At(Anchor.Right, -Margin, CardTop).Pivot(Anchor.TopRight),
                Heading("DragToTurn").Outlined().At(Anchor.Bottom, 0, 36)
            )
            .Named("CharacterCreateMenu")
            .Hidden();

    /// <summary>
    /// The colour's key is both the node's name and the value handed to choose. The rim is fixed
    /// when the button is made, so a change of tone shows only after the swatches are made anew.
    /// </summary>
    public static Button Swatch(string bodyColor, Color tone, bool worn, Action<string> choose) =>
        new Button(new PanelSprite(tone, PanelSprite.Round) { Rim = worn ? (Theme.Teal, 7) : (Color.White, 4) })
            .Named(bodyColor)
            .Size(68)
            .OnClick(() => choose(bodyColor));

    private static Image Identity(MainMenuController menu)
    {
        menu.InputCharacterName = Field("NameLengthHint").Named("InputCharacterName");
        // Submitting the field takes the same path as the confirm button, so the name is checked
        // in one place.
        menu.InputCharacterName.Submitted.Add(menu.CompleteNewCharacter);
        return Card(
                Heading("CharacterName"),
                menu.InputCharacterName,
                Row(
                    Choice("CreatorFemale", () => menu.SpawnCharacter(Gender.Female), out menu.FemaleButton),
                    Choice("CreatorMale", () => menu.SpawnCharacter(Gender.Male), out menu.MaleButton)
                ),
                Heading("CreatorSkinTone"),
                Row().Named("Swatches").Gap(10).Along(Align.Center).Ref(out menu.Swatches),
                Divider(),
                Button("CreatorConfirm", Tone.Go, menu.CompleteNewCharacter)
                    .Height(92)
                    .Set(button => button.Label.FontSize = 34)
            )
            .Named("Identity")
            .Gap(20)
            .Padding(32, 28, 32, 38);
    }

    private static Image Looks(MainMenuController menu)
    {
        // Kept in a field of its own, besides being a row of the head parts, because
        // SpawnCharacter hides it for a female figure.
        menu.FacialHairRow = Stepper("FacialHair", SkinType.FacialHair);
        menu.HeadParts = Column(
                Stepper("Hair", SkinType.Hair),
                Stepper("Eyebrows", SkinType.EyeBrow),
                Stepper("Eyes", SkinType.Eyes),
                Stepper("Mouth", SkinType.Mouth),
                menu.FacialHairRow
            )
            .Named("Head");
        menu.ClothesParts = Column(
                Stepper("UpperBody", SkinType.Upperwear),
                Stepper("LowerBody", SkinType.LowerWear),
                Stepper("Footwear", SkinType.Shoes)
            )
            .Named("Clothes");
        // Holds both groups of steppers, of which ChangeCharacterView leaves one active at a time.
        return Card(
                Row(
                    Choice("CreatorClothes", () => menu.ChangeCharacterView(faceView: false), out menu.FullViewButton),
                    Choice("CreatorFace", () => menu.ChangeCharacterView(faceView: true), out menu.FaceViewButton)
                ),
                menu.HeadParts,
                menu.ClothesParts
            )
            .Named("WorldUI")
            .Gap(20)
            .Padding(32, 32, 32, 38);

        // The part names the nodes and the text, while the slot decides what changes: "Hair" gives
        // PrevHairButton, NextHairButton and the text key CreatorHair.
        Image Stepper(string part, SkinType slot) =>
            ListRow(
                    IconButton("left", Tone.Info, () => menu.ChangeSkinPart(slot, next: false))
                        .Named($"Prev{part}Button"),
                    Heading($"Creator{part}").Centered().Flex(),
                    IconButton("right", Tone.Info, () => menu.ChangeSkinPart(slot, next: true))
                        .Named($"Next{part}Button")
                )
                .Named(part)
                .Padding(12, 12, 12, 16);
    }

    /// <summary>One of two buttons, which shows as chosen while it cannot be clicked.</summary>
    private static TextButton Choice(string key, Action choose, out TextButton button) =>
        button = Button(key, Tone.Quiet, choose).Flex().Set(choice => choice.DisabledTone = Tone.Chosen);
}
