/*
 * Builds saves of furnished homes that shots can play. Each home starts from a base save and folds
 * its pieces over it, passing the save that WithFurniture returns on to the next piece, so pieces
 * are added in the order they are listed. The hostel takes its pieces, with their positions and
 * headings, from the house's own template, while the other homes list theirs by hand and go
 * through Furnish. Nothing here checks that a name exists or that pieces keep clear of each other,
 * so a changed list is best judged by looking at its shot.
 */
using Daro.Driver;
using static Daro.Content.Places.Facing;

namespace Daro.Workbench.Shots;

/// <summary>Saves of characters who have made themselves at home.</summary>
internal static class ShowHomes
{
    /// <summary>
    /// The height given to each piece that goes through Furnish, which is why the lists hold only X
    /// and Z. The hostel's pieces keep the height they have in the template.
    /// </summary>
    private const float Floor = .3f;

    /// <summary>A tenant's hostel room with the furniture it comes with.</summary>
    public static Saves Hostel(Saves? tenant = null) =>
        Resources
            .Require<Template>(House.Folder + "hostel/hostel")
            .Build()
            .Get<House>()
            .PredefinedItemsParent.Children.Aggregate(
                tenant ?? Saves.Tenant(),
                (home, piece) => home.WithFurniture(piece.Name, piece.Position, piece.Euler.Y)
            );

    // csharpier-ignore
    public static Saves Cottage() => Furnish(Saves.Owner(house: 2),
        ("fridge02", -3.5, 7.5, South), ("kitchen_cabinet01", -1, 7.5, South), ("oven02", 1.5, 7.5, South), ("kitchen_cabinet01", 4, 7.5, South),
        ("round_table1", 0, 2, South), ("chair03", -2.5, 2, East), ("chair03", 2.5, 2, West),
        ("carpet3", 6, -4.5, South), ("sofa09", 6, -1, South), ("coffee_table02", 6, -4.5, South), ("flowerpot03", -3.5, -7.5, South), ("lamp_stand01", 10, -.5, South),
        ("bed9", 21, -3.5, West), ("nightstand02", 23, -7, West), ("wardrobe02", 15, .5, South), ("round_rug2", 16.5, -5, South),
        ("bathtub01", 21.5, 7.5, South), ("toilet01", 17, 7.5, South), ("basin01", 14.5, 8, South));

    // csharpier-ignore
    public static Saves PondHouse() => Furnish(Saves.Owner(house: 3).WithLevel(10),
        ("fridge01", 6, 12.5, South), ("oven03", 3.5, 12.5, South), ("kitchen_cabinet02", 1, 12.5, South), ("kitchen_cabinet04", -1.5, 12.5, South), ("kitchen_cabinet02", -4, 12.5, South),
        ("table03", 0, 4, South), ("chair05", 0, 6.5, South), ("chair05", 0, 1.5, North),
        ("carpet5", 22, -8, West), ("sofa03", 26, -8, West), ("armchair04", 21.5, -3.5, South), ("coffee_table04", 22, -8, West), ("piano", 18, .5, South), ("flowerpot05", 26.5, -12.5, South), ("lamp_stand02", 26.5, -3, South),
        ("bed8", 16.5, 11, South), ("nightstand01", 13, 13, South), ("dresser02", 10, 13, South), ("round_rug3", 13, 7, South),
        ("shower02", 26, 12, South), ("toilet02", 22, 12.5, South), ("basin02", 27, 6, West));

    // csharpier-ignore
    public static Saves Villa() => Furnish(Saves.Owner(house: 4).WithLevel(20),
        ("carpet8", 9, -7, South), ("sofa10", 9, -2.5, South), ("armchair08", 12.5, -11, West), ("coffee_table06", 9, -7.5, South), ("flowerpot08", -3, -13, South), ("standing_clock01", -3, 2.5, South), ("lamp_stand03", 13.5, -2.5, South),
        ("fridge01", 13, 15.5, South), ("oven03", 10.5, 15.5, South), ("kitchen_cabinet05", 8, 15.5, South), ("kitchen_cabinet06", 5.5, 15.5, South), ("hutch_buffet01", 2, 16, South),
        ("table06", 4, 10, South), ("chair09", 4, 12.5, South), ("chair09", 4, 7.5, North),
        ("bed3", 28, -7, West), ("wardrobe04", 20.5, -3.5, South), ("round_rug4", 22, -9.5, South),
        ("shelving_unit02_filled", 24, 7, South), ("easel", 28.5, 2, West), ("guitar", 19, 6.5, South),
        ("bathtub02", 28, 15.5, South), ("toilet02", 22.5, 15.5, South), ("basin06", 18.5, 16, South));

    // csharpier-ignore
    public static Saves Loft() => Furnish(Saves.Tenant(house: HouseIds.Loft).WithVip(VipType.Gold),
        ("carpet10", 2, -6, South), ("sofa07", 2, -2, South), ("coffee_table07", 2, -6, South), ("beanbagchair01", -3, -7, East), ("arcademachine", -6.5, 6.5, South), ("flowerpot10", 2.5, 6.5, South),
        ("fridge01", 16, 6.5, South), ("oven03", 13.5, 6.5, South), ("kitchen_cabinet07", 11, 6.5, South), ("round_table2", 12, -2, South), ("chair12", 9.5, -2, East), ("chair12", 14.5, -2, West),
        ("bed6", 26, -3, South), ("lamp_stand04", 30, -1.5, South), ("round_rug1", 24, -8.5, South),
        ("bathtub03", 28, 6.5, South), ("toilet02", 21.5, 6.5, South));

    /// <summary>
    /// Coordinates are doubles so that the lists can mix whole numbers and decimals without
    /// suffixes, and they are narrowed to float here. For example, ("fridge02", -3.5, 7.5, South)
    /// is placed at (-3.5, .3, 7.5) with the heading South. A name listed twice, such as a pair of
    /// chairs, is added twice, and an empty list returns the save as it came.
    /// </summary>
    public static Saves Furnish(Saves saves, params (string Name, double X, double Z, double Heading)[] pieces) =>
        pieces.Aggregate(
            saves,
            (home, piece) =>
                home.WithFurniture(piece.Name, new Vector3((float)piece.X, Floor, (float)piece.Z), (float)piece.Heading)
        );
}
