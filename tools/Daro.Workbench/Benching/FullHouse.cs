using Daro.Driver;

namespace Daro.Workbench;

/// <summary>The largest home, crammed with furniture, with three pets and two visitors.</summary>
internal static class FullHouse
{
    public const int Pieces = 120;

    /// <summary>Traffic needs this long to reach every part of the street.</summary>
    public const float StreetFillsSeconds = 30;

    private const int Visitors = 2;
    private const float Floor = 0.3f;
    private const float Elbowroom = 2.6f;

    private static readonly Bounds Rooms = new(new(-5, 0, -15), new(31, 1, 17));
    private static readonly string[] Fillers = ["chair", "flowerpot", "lamp_stand", "nightstand", "armchair"];

    public static Vector3 Middle => Rooms.Center;

    public static Saves Saves(int pieces = Pieces)
    {
        var saves = RichSaves
            .Villa()
            .WithLevel(40)
            .WithNeighbours(600, 700, 400)
            .WithPet("Biscuit", "golden")
            .WithPet("Waffle", "golden")
            .WithPet("Mango", "orange");
        List<string> models =
        [
            .. ItemDatabase
                .Instance.FurnitureItems.Select(item => Path.GetFileName(item.ResourceName))
                .Where(name => Fillers.Any(name.StartsWith)),
        ];
        List<Vector3> taken = [.. saves.Placed.Select(piece => piece.Position)];
        var free = Spots().Where(spot => taken.TrueForAll(other => other.DistanceTo(spot) > Elbowroom));
        foreach (var (index, spot) in free.Take(pieces - taken.Count).Index())
            saves.WithFurniture(models[index * 7 % models.Count], spot, turn: 90 * (index % 4));
        return saves;
    }

    /// <summary>Starts the game, lets the street fill and the visitors in, and looks at the middle of the house.</summary>
    public static GameDriver Enter(Studio studio, int pieces = Pieces)
    {
        var game = studio.Play(Saves(pieces)).Wait(StreetFillsSeconds);
        foreach (var neighbour in NPCManager.Instance.NPCs.Take(Visitors))
            NPCManager.Instance.SpawnNPC(neighbour, autoAction: true);
        CameraController.Home.SetPosition(Middle);
        if (HouseManager.Instance.PlacedItems.Count() != pieces)
            studio.Problems.Add($"The full house does not hold {pieces} pieces.");
        return game.Step();
    }

    // Wide rows through the rooms and the garden come first, so that there is always a way between the pieces.
    private static IEnumerable<Vector3> Spots() =>
        from x in Enumerable.Range(-1, 27)
        from z in Enumerable.Range(-19, 32)
        let spot = new Vector3(2 * x, 0, 2 * z)
        let isIndoors = Rooms.Contains(spot)
        let isInRow = x % 2 == 0 && z % 2 == 0
        where isInRow || !isIndoors
        orderby isInRow descending, spot.DistanceTo(Middle)
        select isIndoors ? spot with { Y = Floor } : spot;
}
