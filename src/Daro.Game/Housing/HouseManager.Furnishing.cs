namespace Daro.Game.Housing;

// Putting the saved furniture into the house, and taking it out again.
public sealed partial class HouseManager
{
    /// <summary>Spawns the furniture saved for the active house and applies its paints.</summary>
    public void SpawnHouseItems()
    {
        var rows = Store.LoadHouseItems();
        if (rows.Count == 0 && ActiveHouse == HouseIds.Hostel && Tutorials.ActiveTutorial == TutorialStep.Hostel)
            rows.AddRange(PredefinedFurnishings());

        List<(InteractiveItem Piece, FurnitureItemSave Row)> spawned = [];
        foreach (var row in rows.Where(row => row.StandsIn(ActiveHouse)))
        {
            if (ItemDatabase.Instance.GetById<FurnitureItem>(row.ItemId) is not { } item)
                continue;
            // The origin means "nowhere": such a piece was never given a place.
            if (row.Position.LengthSquared() < 1e-10f)
                row.Stash();
            else
                spawned.Add((SpawnPiece(item, row, row.Position, row.Rotation), row));
        }

        foreach (var (piece, row) in spawned)
        {
            var carrier = spawned.Find(other => other.Row.Id == row.SnappedToItemSaveId).Piece;
            piece.SnapTo(carrier?.SnapPoints.Find(point => point.Node.Name == row.SnapPoint));
        }

        if (rows.Count > 0)
            Store.SaveHouseItems(rows);
        surfaces.Show(SavedHousePaints(ActiveHouse));
    }

    /// <summary>A house's bought designs, by material name.</summary>
    public Dictionary<string, string> SavedHousePaints(int houseId) => Store.LoadHousePaints(houseId);

    private static void ShowSupplies(InteractiveItem piece, FurnitureItem item, FurnitureItemSave row)
    {
        if (piece.Node.GetOrNull<FurniturePet>() is not { } supplies)
            return;
        supplies.Automated = item.Automated;
        supplies.RemainingUsage = row.RemaningUsage;
        supplies.PremiumMaterial = row.PremiumMaterial;
        supplies.RefreshProgress();
    }

    /// <summary>Stops everybody who is using a piece or is on the way to it.</summary>
    internal static void EndUseOf(InteractiveItem piece)
    {
        foreach (var person in App.Scenes.Running<PlayerController>())
        {
            if (person.ActiveItem.ContainsKey(piece) || person.Destinations.Contains(piece))
                person.SetCharacterToIdle();
        }
        PetManager.Instance.EndUseOf(piece);
    }

    /// <summary>Takes a piece out of the world, but not out of the save.</summary>
    private static void RemovePiece(InteractiveItem piece)
    {
        EndUseOf(piece);
        CookManager.Instance.DropCook(piece);
        piece.CutSnapLinks();
        piece.Node.Discard();
    }

    private IEnumerable<FurnitureItemSave> PredefinedFurnishings() =>
        from placed in SpawnedHouse.PredefinedItemsParent.Children.Index()
        join item in ItemDatabase.Instance.FurnitureItems on placed.Item.Name equals item.ResourceName
        select new FurnitureItemSave
        {
            Id = placed.Index + 1,
            ItemId = item.Id,
            HouseId = ActiveHouse,
            Active = true,
            Position = placed.Item.Position,
            Rotation = placed.Item.Euler,
            IsNotOwner = true,
        };

    private InteractiveItem SpawnPiece(FurnitureItem item, FurnitureItemSave row, Vector3 position, Vector3 euler)
    {
        var piece = Resources
            .Instantiate(FurniturePaths.Model(item), position, Rotations.Euler(euler), SpawnedHouse.HouseItemsParent)
            .Get<InteractiveItem>();
        (piece.SaveId, piece.ItemId, piece.IsNotOwner) = (row.Id, item.Id, row.IsNotOwner);
        piece.SetColor(row.Color);
        ShowSupplies(piece, item, row);
        return piece;
    }
}
