using static Daro.Content.Palette;

namespace Daro.Content.Places;

/// <summary>What stands round every home: other people's houses, and woods and meadow wherever there is room.</summary>
internal static class Neighbourhood
{
    private static readonly Building[] Houses =
    [
        new(Butter, Coral) { Trim = Teal },
        new(Ice, Denim, 14, 12) { RoofKind = RoofKind.Gabled, Trim = Coral },
        new(Color.Hex(0xFAD2CC), Lilac) { Trim = Teal },
        new(Mint, Terracotta, 14, 10) { Storeys = 2, Trim = Navy },
        new(Cream, Teal, 14, 12) { RoofKind = RoofKind.Gabled, Trim = Mustard },
        new(Color.Hex(0xDDD2F2), Wine.Lighter(.25f)) { Trim = Denim },
    ];

    public static Building HouseOf(int kind) => Houses[kind % Houses.Length];

    /// <summary>A neighbour's house, with a path from its door and bushes under its windows.</summary>
    public static void AddNeighbour(this Scenery scenery, int kind, double x, double z, double heading)
    {
        var house = HouseOf(kind);
        double front = -house.Depth / 2;
        var path = Grounds.Slabs(Grounds.Paving, new Area(-1.4, front - 6, 1.4, front), 2.4).TurnY(heading).At(x, 0, z);
        var bushes =
            Planting.Bush(Leaf, Rose, kind).At(-5, front - 1.9)
            + Planting.Bush(Trees.Emerald, seed: kind).At(4.4, front - 1.9);
        scenery.Pave(path);
        scenery.Add(house.ToProp() + bushes, x, z, heading);
    }

    /// <summary>Fills the free ground. Nothing tall grows on the <paramref name="stage"/>, where it would hide the play.</summary>
    public static void GrowWild(this Scenery scenery, Area stage, int trees)
    {
        scenery.Scatter(stage.Grown(22), trees * 2 / 3, 3.2, Trees.Woodland, outside: stage);
        scenery.Scatter(stage.Grown(44), trees / 3, 3.2, Trees.Woodland, outside: stage.Grown(22));
        scenery.Scatter(stage.Grown(20), 14, 1.8, Planting.Shrubs, outside: stage);
        scenery.Scatter(stage.Grown(12), 10, 1, Planting.Wildflowers);
        scenery.Scatter(stage.Grown(14), 190, .8, Planting.Meadow);
    }
}
