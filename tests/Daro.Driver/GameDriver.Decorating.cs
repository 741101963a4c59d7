namespace Daro.Driver;

// Furniture is named as in the saves: by the last segment of its resource name, such as "bed4".
public sealed partial class GameDriver
{
    /// <summary>Opens the decoration editor, and waits for its catalogue and the view to settle.</summary>
    public GameDriver OpenEditor() => Click("DecorationButton").Wait(0.4f);

    public ShopItem Card(string name) =>
        Find<FurnitureCatalogue>().ShopItems.Last(card => card.ItemId == Saves.Furniture(name).Id);

    /// <summary>The newest copy that stands in the house.</summary>
    public InteractiveItem Piece(string name) =>
        HouseManager.Instance.PlacedItems.Last(piece => piece.ItemId == Saves.Furniture(name).Id);

    /// <summary>Pulls a card out of the catalogue and holds it over a point of the world.</summary>
    public GameDriver HoldCard(string name, Vector3 over) =>
        PressAt(PointOn(Card(name).Node)).Wait(0.25f).GlideTo(PointOn(over)).Step(3);

    public GameDriver DragCard(string name, Vector3 to) => HoldCard(name, to).Release();

    /// <summary>Presses on the selected piece and drags it until its origin is at a point of the world.</summary>
    public GameDriver HoldPiece(Vector3 over)
    {
        var piece = HouseManager.Instance.SelectedObject ?? throw new DriverException("No piece is selected.");
        var grip = PointOn(piece);
        return PressAt(grip).GlideTo(grip + View.WorldToScreen(over) - View.WorldToScreen(piece.Position)).Step(3);
    }

    public GameDriver DragPiece(Vector3 to) => HoldPiece(to).Release();
}
