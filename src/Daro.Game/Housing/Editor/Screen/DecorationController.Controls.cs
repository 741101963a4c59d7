/*
 * Shows and places the buttons for the piece in hand and for a paint on trial. ShowControls reads
 * Held and PaintPreview from the house manager, refills the labels through SetObjectControl when
 * the piece has changed, and has FloatBeside position the panels. Colour swatches are rebuilt with
 * the labels, and a click on one goes back to the house manager through ChooseColour.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Housing;

// The controls that float beside the piece in hand, or beside the surface that a paint is tried on.
public sealed partial class DecorationController
{
    private const int SwatchColumns = 5;
    private const float ControlsGap = 20;

    /// <summary>How much of a painted surface, in world units, the buttons leave in view.</summary>
    private const float PaintClearance = 3;

    internal UiNode ObjectControls = null!;
    internal UiNode ItemColourPanel = null!;
    internal Label PieceName = null!;
    internal Label PiecePrice = null!;
    internal ToolButton RotateButton = null!;
    internal ToolButton UndoButton = null!;
    internal ToolButton StashButton = null!;
    internal ToolButton SellButton = null!;
    internal ToolButton ConfirmButton = null!;
    internal UiNode PaintConfirmMenu = null!;
    internal TextButton BuyPaintButton = null!;

    private HeldPiece? shownPiece;

    private static TutorialManager Tutorials => TutorialManager.Instance;

    /// <summary>
    /// Puts a panel over or under a box in the world, or on the other side where the screen ends too soon. Over the
    /// hint in the corner, the screen ends at the hint's top.
    /// </summary>
    private void FloatBeside(UiNode panel, Bounds box, bool over)
    {
        var camera = CameraController.Home.Camera;
        var shown = camera.WorldToScreen(box);
        var half = panel.ScreenRect.Size / 2;
        var (least, most) = (
            half + new Vector2(DecorationView.Edge),
            App.Screen.Size - half - new Vector2(DecorationView.Edge)
        );
        var x = Vector2.Clamp(camera.WorldToScreen(box.Center), least, most).X;
        var hint = HintPanel.ScreenRect;
        // Only a panel that overlaps the hint sideways has its lower limit raised, which is why x
        // is clamped first. With the hint's top at 150 and a panel 200 high, the centre may go no
        // lower than 150 + 20 + 100 = 270.
        if (x - half.X < hint.Max.X && hint.Min.X < x + half.X)
            least.Y = MathF.Max(least.Y, hint.Max.Y + ControlsGap + half.Y);

        var (above, below) = (shown.Max.Y + ControlsGap + half.Y, shown.Min.Y - ControlsGap - half.Y);
        // Screen y grows upwards. On a screen 1080 high, a box whose top is at 900 puts a panel
        // 200 high at 900 + 20 + 100 = 1020, above the limit of 980 less the edge, so it goes
        // below. If neither side has room, the clamp keeps the panel on screen even where it
        // covers the box.
        var goesAbove = over ? above <= most.Y : below < least.Y;
        panel.ScreenPosition = Vector2.Clamp(new Vector2(x, goesAbove ? above : below), least, most);
    }

    private void ShowControls()
    {
        var held = Home.Held;
        // Labels are refilled only for a newly held piece, so anything that changes during a drag,
        // such as validity, has to be set on each call below.
        if (held is not null && held != shownPiece)
            SetObjectControl(held.Item);
        shownPiece = held;

        ObjectControls.Active = held is not null && !DragHandler.IsDragging;
        if (held is not null)
        {
            // In a lesson a piece may be confirmed on a bad spot; FreeObject then puts it where it
            // was last valid, or stashes it if it never was.
            ConfirmButton.Interactable = held.IsValid || Tutorials.IsTeaching;
            FloatBeside(ObjectControls, held.Bounds, over: held.Item.OnWall);
        }

        PaintConfirmMenu.Active = Home.PaintPreview is not null;
        // The pattern matches only when a preview exists, so point is never read from null.
        if (Home.PaintPreview is var (_, point))
            FloatBeside(PaintConfirmMenu, Bounds.Around(point, new Vector3(PaintClearance)), over: !Home.IsFloor);
    }

    private void SetObjectControl(InteractiveItem piece)
    {
        var (item, row) = (HouseManager.Catalogued(piece.ItemId), HouseManager.RowOf(piece));
        var isNew = row is null;
        var mayRemove = !piece.IsNotOwner && Tutorials.IsCompleted(TutorialStep.EventDay4);

        PieceName.Text = item.Name;
        PiecePrice.Active = isNew;
        PiecePrice.Text = ShopItem.PriceLine(item.Price, item.DiamondPrice);
        RotateButton.Interactable = !piece.OnWall;
        // A copy from the stash has a row that is not active: it is not new, yet it has no saved
        // place to return to, and UndoFurniture would do nothing.
        UndoButton.Interactable = row is { Active: true };
        StashButton.Interactable = mayRemove;
        StashButton.Show(isNew ? "cross" : "stash", isNew ? "Cancel" : "EditorStash");
        SellButton.Interactable = mayRemove && !isNew && HasPrice(item);
        SellButton.Show(
            "money-bag",
            SellButton.Interactable ? Raw($"{Texts.Get("Sell")} {SalePriceOf(item)}") : "Sell"
        );
        ShowColours(piece);
    }

    private void ShowColours(InteractiveItem piece)
    {
        ItemColourPanel.Active = piece.Colors.Count > 0;
        if (!ItemColourPanel.Active)
            return;

        var group = new ToggleGroup();
        var swatches = piece.Colors.Select(variant =>
            new Swatch(variant.Key, variant.Value) { IsOn = variant.Key == piece.ActiveColor }
                .InGroup(group)
                .OnClick(() => ChooseColour(variant.Key))
        );
        // Twelve colours make rows of 5, 5 and 2.
        ItemColourPanel.Refill(swatches.Chunk(SwatchColumns).Select(row => Row(row).Gap(10).Along(Align.Center)));
        if (!Tutorials.IsTeaching)
            Tutorials.StartTutorial(TutorialStep.FurnitureColor);
    }

    private static void ChooseColour(string key)
    {
        // An owned piece has its colour saved at once, and undo does not bring the old one back,
        // since it restores only the pose. A new piece has no row yet; its colour stays on the
        // piece until Register copies it.
        Home.SetFurnitureColor(key, save: true);
        Tutorials.AdvanceTutorial(TutorialStep.FurnitureColor);
    }
}
