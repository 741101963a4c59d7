namespace Daro.Driver;

public sealed partial class Saves
{
    /// <summary>Free floor in the hostel room, with space all round.</summary>
    public static readonly Vector3 MidRoom = new(19, 0.3f, -18);

    /// <summary>A tenant of the hostel with one of everything that the needs call for.</summary>
    public static Saves Furnished(int coins = 1000) =>
        Tenant(coins)
            .WithFurniture("bed7", new(19.5f, 0.3f, -15))
            .WithFurniture("shower01", new(25.5f, 0.3f, -14))
            .WithFurniture("toilet03", new(26, 0.3f, -17.5f), turn: 90)
            .WithFurniture("television03", new(26, 0.3f, -23), turn: 90)
            .WithFurniture("sofa08", new(20, 0.3f, -23), turn: 270)
            .WithFurniture("guitar", new(12, 0.3f, -24))
            .WithComputer(new(14, 0.3f, -13.5f));

    /// <summary>Places a desk with a computer on it and, unless told not to, a chair attached.</summary>
    public Saves WithComputer(Vector3 desk, bool chair = true)
    {
        WithFurniture("desk02", desk);
        var deskId = furniture[^1].Id;
        WithFurniture("gaming_pc", desk + new Vector3(0, 1.7f, 0), change: piece => Attach(piece, "PC"));
        return chair
            ? WithFurniture("chair06", desk + new Vector3(0, 0, -2.35f), turn: 180, piece => Attach(piece, "Chair"))
            : this;

        void Attach(FurnitureItemSave piece, string point) =>
            (piece.SnappedToItemSaveId, piece.SnapPoint) = (deskId, point);
    }
}
