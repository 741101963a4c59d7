/*
 * Builds the card for a character slot, with one group of controls for each state of
 * CharacterListRow. All groups start hidden, and the row's setters decide which one shows. The
 * three main buttons call the same Choose, whose action the setter stores.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Persistence;

internal sealed class CharacterListRowView() : View<CharacterListRow>(Path)
{
    public const string Path = "Prefabs/UI/CharacterListRow";
    /// <summary>
    /// Shared by the avatar and the placeholders, so the picture keeps its size in every state.
    /// </summary>
    private const float PictureSize = 250;

    protected override UiNode Build(CharacterListRow row)
    {
        var level = new Image(Theme.Pill)
            .Tinted(Theme.Violet)
            .Named("LevelBg")
            .Size(72)
            .At(Anchor.BottomRight)
            .Holding(Heading().Ink(Color.White).Ref(out row.Level));
        // The delete button hangs on this group and so disappears with it when the slot is empty
        // or locked.
        row.ActiveSlot = Slot(
                "ActiveSlot",
                Avatar(PictureSize, out row.ProfilePhoto).Holding(level),
                Lines(
                    Title().FontSize(40).Centered().Named("CharacterName").Ref(out row.CharacterName),
                    Heading().Centered().Named("Money").Ref(out row.Money)
                ),
                Button("Play", Tone.Go, row.Choose).Named("ButtonStart")
            )
            .Holding(
                IconButton("bin", Tone.Quiet, row.DeleteCharacter, 60).Named("ButtonDelete").At(Anchor.TopRight, 10, 14)
            );
        row.EmptySlot = Slot(
            "EmptySlot",
            Placeholder(Icon("person", 170).Set(figure => figure.Alpha = 0.45f)),
            Lines(Heading("EmptySlot").Centered(), Note("EmptySlotInfo").Centered()),
            Button("NewCharacter", Tone.Info, row.Choose, "plus").Named("ButtonCreate")
        );
        // The button has no label yet, because SetLockedSlot writes the price into it.
        row.LockedSlot = Slot(
            "LockedSlot",
            Placeholder(Icon("lock", 140)),
            Lines(Heading("LockedSlot").Centered(), Note("LockedSlotInfo").Centered()),
            Button(default, Tone.Special, row.Choose).Named("ButtonPurchase").Ref(out row.ButtonPurchase)
        );
        return Card(row.ActiveSlot, row.EmptySlot, row.LockedSlot).Size(410, 570).Padding(28, 32, 28, 34);
    }

    /// <summary>
    /// The lines take the height that picture and button leave: of 570, padding takes 66, the
    /// picture 250 and the button 84, so 170 remain, less any gaps.
    /// </summary>
    private static UiNode Slot(string name, UiNode picture, UiNode lines, UiNode button) =>
        Column(picture.AlignSelf(Align.Center), lines.Flex(), button.Height(84)).Named(name).Flex().Hidden();

    private static Image Placeholder(Image icon) =>
        new Image(Theme.Pill).Tinted(Theme.Sand).Size(PictureSize).Holding(icon);
}
