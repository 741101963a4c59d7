namespace Daro.Game.Housing;

// The piece that the editor has in hand. Its save is written only when it is let go.
public sealed partial class HouseManager
{
    /// <summary>With the piece now selected in the editor, or null.</summary>
    public Signal<InteractiveItem?> DecorationInteractiveItemChanged { get; } = new();

    public InteractiveItem? InteractiveItem => Held?.Item;

    public Node? SelectedObject => Held?.Node;

    internal HeldPiece? Held { get; private set; }

    /// <summary>One step of a drag, with the screen position at which the piece's origin should be.</summary>
    public void ObjectMouseDrag(Vector2 position) => Held?.Follow(CameraController.Home.Camera.ScreenToRay(position));

    /// <summary>Ends a drag. A piece that may not stay goes back to where it last could, or to the middle of the room.</summary>
    public void ObjectMouseUp()
    {
        if (Held is not { IsValid: false } held)
            return;
        if (held.LastValid is { } placing)
            held.MoveTo(placing);
        else
            held.SetDown(SpawnedHouse.HouseItemsParent.Position, Vector3.Zero);
    }

    public void RotateObject() => Held?.Rotate();

    /// <summary>Puts the selected piece back where the save has it.</summary>
    public void UndoFurniture()
    {
        if (Held is { } held && RowOf(held.Item) is { Active: true } row)
            held.MoveTo(new Placing(row.Position, row.Rotation, held.Item.SnappedToSnapPoint));
    }

    public void SetFurnitureColor(string? color, bool save)
    {
        if (InteractiveItem is not { } item)
            return;
        item.SetColor(color);
        if (!save || RowOf(item) is not { } row)
            return;
        row.Color = item.ActiveColor;
        Store.SaveHouseItem(row);
    }

    /// <summary>
    /// Lets go of the selection. An unpaid piece vanishes; one that is owned stays where it was last allowed, or goes
    /// to the stash if it never was. A paint that was only tried is taken off again.
    /// </summary>
    public void FreeObject()
    {
        if (Held is { } held)
        {
            Held = null;
            held.LetGo();
            if (held.Item.SaveId != InteractiveItem.Unconfirmed && held.LastValid is { } placing)
                Commit(held, placing);
            else
                PutAway(held.Item);
            Settle(held.Load);
            menu?.UpdateUIItemStats(held.Item.ItemId);
        }
        ClearSelection();
    }

    internal static FurnitureItemSave? RowOf(InteractiveItem piece) =>
        Store.LoadHouseItems().Find(row => row.Id == piece.SaveId);

    private static void Commit(HeldPiece held, Placing placing)
    {
        held.MoveTo(placing);
        held.Item.SnapTo(placing.SnapPoint);

        var rows = Store.LoadHouseItems();
        foreach (var piece in held.Item.AttachedItems.Prepend(held.Item))
        {
            if (rows.Find(row => row.Id == piece.SaveId) is not { } row)
                continue;
            var point = piece.MoveWithSnap ? piece.SnappedToSnapPoint : null;
            (row.Active, row.HouseId) = (true, ActiveHouse);
            (row.Position, row.Rotation) = (piece.Node.Position, piece.Node.Euler);
            (row.SnapPoint, row.SnappedToItemSaveId) = (point?.Node.Name, point?.ParentInteractiveItem.SaveId);
        }
        Store.SaveHouseItems(rows);
    }

    /// <summary>Lets pieces whose table has gone come down on whatever is under them now.</summary>
    private static void Settle(IEnumerable<InteractiveItem> pieces)
    {
        foreach (var piece in pieces)
        {
            if (RowOf(piece) is not { Active: true } row)
                continue;
            var load = Footing.LoadOf(piece);
            row.Position = piece.Node.Position = Footing.LandingOf(piece);
            Store.SaveHouseItem(row);
            Settle(load);
        }
    }

    private void ClearSelection()
    {
        ReturnPaint();
        EditorType = EditorType.Furniture;
        Shell.CameraMovable = true;
        DecorationInteractiveItemChanged.Raise(null);
    }

    private void Select(InteractiveItem item)
    {
        if (Resident.PlayerController?.ActiveItem.ContainsKey(item) == true || PetManager.Instance.IsUsing(item))
        {
            PopUp.Tell("Info", "FurnitureInUse");
            return;
        }
        // The place's own fixtures, its dirt and its deliveries are not the player's to rearrange.
        if (item == InteractiveItem || item.Node.Parent != SpawnedHouse.HouseItemsParent)
            return;
        FreeObject();
        EndUseOf(item);
        TakeUp(new HeldPiece(item, wasStanding: true));
    }

    private void TakeUp(HeldPiece held)
    {
        menu?.FreeSelectedItem();
        Held = held;
        RaiseWallsFor(held.Item);
        DecorationInteractiveItemChanged.Raise(held.Item);
    }

    private void RaiseWallsFor(InteractiveItem item)
    {
        if (item.OnWall && WallMode == WallModes.Lowered)
            ChangeWallSize(WallModes.Full);
    }

    private void SpawnObject(FurnitureItem item, FurnitureItemSave row, Placing? placing, bool bindCamera)
    {
        var middle = SpawnedHouse.HouseItemsParent.Position;
        var held = new HeldPiece(SpawnPiece(item, row, middle, Vector3.Zero), wasStanding: false);
        if (placing is { } given)
            held.MoveTo(given);
        else
            held.SetDown(middle, Vector3.Zero);
        TakeUp(held);
        if (bindCamera)
            CameraController.Home.SetPosition(held.Node.Position.Flat());

        Tutorials.AdvanceTutorial(TutorialStep.FurnitureFlower);
        var canBeUsed =
            held.Item.InteractiveWithAnims.Count > 0
            || held.Item.Type is InteractiveItemType.FirePlace or InteractiveItemType.Light;
        if (canBeUsed && !Tutorials.IsTeaching)
            Tutorials.StartTutorial(TutorialStep.FurnitureInteractive);
    }
}
