/*
 * Builds the node tree of the decoration editor in code and wires its buttons to
 * DecorationController or straight to HouseManager. Through Ref, Build also fills the node fields
 * of the controller and of its FurnitureCatalogue, so neither can work with them until Build has
 * run. What depends on the game's state is left empty or hidden here, for the controller and the
 * catalogue to fill in later.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

internal sealed class DecorationView() : View<DecorationController>(Path)
{
    public const string Path = "Prefabs/UI/DecorationScreen";
    public const float Edge = Theme.ScreenEdge;
    /// <summary>
    /// In UI units. DecorationController also works out from this and Edge how far the panel slides
    /// and how much of the screen EditorFraming treats as covered, so a change here moves those
    /// too.
    /// </summary>
    public const float CatalogueWidth = 660;

    private static HouseManager Home => HouseManager.Instance;

    /// <summary>
    /// The wall button needs an icon from the start, since the controller later swaps the sprite of
    /// that icon for the one of the current wall mode. The hint ignores the pointer so that it does
    /// not take presses meant for what lies beneath it.
    /// </summary>
    protected override UiNode Build(DecorationController c) =>
        FullScreen(
                Row(
                        Button("Back", Tone.Paper, c.BackPressed, icon: "back").Named("BackButton"),
                        Button(
                                "EditorWalls",
                                Tone.Paper,
                                () => Home.ChangeWallSize(WallModes.Next),
                                icon: "Icons/editor/walls-0"
                            )
                            .Named("WallButton")
                            .Ref(out c.WallButton)
                    )
                    .At(Anchor.TopLeft, Edge, -Edge),
                Pill(Icon("info", 36), Caption().Ref(out c.Hint))
                    .Named("Hint")
                    .At(Anchor.BottomLeft, Edge, Edge)
                    .Set(hint => hint.IgnoresPointer = true)
                    .Ref(out c.HintPanel),
                Row(Spacer(), CataloguePanel(c).Ref(out c.CataloguePanel))
                    .Named("DecorationList")
                    .Across(Align.Stretch)
                    .Cover(new(Edge, Theme.BudgetRoom, Edge, Edge))
                    .Ref(out c.DecorationList),
                ObjectControls(c).At(Anchor.Center).Hidden().Ref(out c.ObjectControls),
                PaintConfirmMenu(c).At(Anchor.Center).Hidden().Ref(out c.PaintConfirmMenu)
            )
            .With(c.DragHandler)
            .Ref(out c.Canvas);

    /// <summary>
    /// The category bar and the list's column start empty and get their children in
    /// FurnitureCatalogue.Build. The component attached at the end is the controller's own
    /// Catalogue, the same one whose fields are filled here. The "nothing found" note stays hidden
    /// until a search leaves no section active.
    /// </summary>
    private static Image CataloguePanel(DecorationController c)
    {
        var catalogue = c.Catalogue;
        var list = Column(
            Row(
                    Field("EditorSearch").Named("Search").Height(64).Flex().Ref(out catalogue.SearchInput),
                    Chip("EditorStashFilter", "stash").Named("StashToggle").Ref(out catalogue.StashToggle)
                )
                .Gap(12),
            Note("EditorNothingFound").Centered().Padding(20, 60).Hidden().Ref(out catalogue.NothingFound),
            Scroll(Column().Gap(20)).Ref(out catalogue.List),
            FurnitureTray(c).Hidden().Ref(out c.ActionButtons),
            PaintTray(c).Hidden().Ref(out c.SelectedPaintUI)
        );
        return Card(Column().Named("Categories").Gap(4).Ref(out catalogue.CategoryBar), list.Flex())
            .Named("Catalogue")
            .AsRow()
            .Across(Align.Stretch)
            .Gap(14)
            .Width(CatalogueWidth)
            .Padding(16, 18, 26, 18 + Theme.LipDepth)
            .With(catalogue);
    }

    /// <summary>
    /// Sell here calls SellCopyPressed, whereas the Sell button in ObjectControls calls SellPressed
    /// for the piece in hand.
    /// </summary>
    private static Image FurnitureTray(DecorationController c) =>
        Well(
                Heading().Centered().Ref(out c.SelectedName),
                Row(
                        Button("Sell", Tone.Danger, c.SellCopyPressed).Flex().Ref(out c.SellCopyButton),
                        Button("Place", Tone.Go, c.PlacePressed).Flex()
                    )
                    .Gap(12)
            )
            .Named("ActionButtons")
            .Gap(10)
            .Padding(14);

    /// <summary>
    /// Has no buttons of its own: a paint is confirmed or cancelled in PaintConfirmMenu.
    /// </summary>
    private static Image PaintTray(DecorationController c) =>
        Well(
                Picture(84).Ref(out c.PaintSample),
                Heading().Flex().Ref(out c.PaintName),
                Heading().Named("Text").Ref(out c.PaintPrice)
            )
            .Named("SelectedPaintUI")
            .AsRow()
            .Padding(14, 14, 24, 14);

    /// <summary>
    /// Rotate and Undo go straight to HouseManager, because they do not end the work on the piece;
    /// Stash, Sell and Confirm run through the controller's Finish. Stash and Sell have no icon or
    /// word until Show is called on them, and the colour panel starts empty.
    /// </summary>
    private static Image ObjectControls(DecorationController c) =>
        Card(
                Row(Caption().Ref(out c.PieceName), Caption().Ref(out c.PiecePrice)).Along(Align.Center),
                Column().Named("ItemColourPanel").Gap(8).Ref(out c.ItemColourPanel),
                Row(
                        new ToolButton("Rotate", Tone.Info, () => Home.RotateObject())
                            .Show("rotate", "EditorRotate")
                            .Ref(out c.RotateButton),
                        new ToolButton("Undo", Tone.Quiet, () => Home.UndoFurniture())
                            .Show("Icons/editor/undo", "EditorUndo")
                            .Ref(out c.UndoButton),
                        new ToolButton("Stash", Tone.Quiet, c.StashObject).Ref(out c.StashButton),
                        new ToolButton("Sell", Tone.Quiet, c.SellPressed).Ref(out c.SellButton),
                        new ToolButton("Confirm", Tone.Go, c.ConfirmPressed)
                            .Show("check", "Confirm")
                            .Ref(out c.ConfirmButton)
                    )
                    .Gap(8)
            )
            .Named("ObjectControls")
            .Gap(10)
            .Padding(14, 12, 14, 14 + Theme.LipDepth);

    /// <summary>
    /// Confirm shares ConfirmPressed with ObjectControls, and the controller tells the two cases
    /// apart by the type of the selected item. The button starts without wording, only with its
    /// icon.
    /// </summary>
    private static Image PaintConfirmMenu(DecorationController c) =>
        Card(
                Button("Cancel", Tone.Quiet, c.CancelPressed),
                Button(default, Tone.Go, c.ConfirmPressed, icon: "check").Named("Confirm").Ref(out c.BuyPaintButton)
            )
            .Named("PaintConfirmMenu")
            .AsRow()
            .Gap(10)
            .Padding(14, 14, 14, 14 + Theme.LipDepth);
}
