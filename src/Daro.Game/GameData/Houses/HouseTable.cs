/*
 * Builds the list of houses from short positional rows, each of which the House helper turns into
 * a HouseModel. Rows makes new models at every call, so two calls never share an instance. The two
 * constants combine activity flags that several rows have in common. The ids of the park, the
 * hostel and the loft come from HouseIds, whose IsProperHome counts every id above the hostel's 1
 * as a proper home.
 */
using static Daro.Game.GameData.HouseActivityProp;

namespace Daro.Game.GameData;

/// <summary>The houses. Those without a scene only hold their ids: the city map does not offer them.</summary>
internal static class HouseTable
{
    private const HouseActivityProp Interior = Paint | Floor;
    /// <summary>
    /// Interior is 1 + 2 = 3, so Garden is 3 + 4 + 16 = 23; house 3 adds Fishing (8) and gets 31.
    /// </summary>
    private const HouseActivityProp Garden = Interior | Crop | Tree;

    public static IReadOnlyList<HouseModel> Rows() =>
        [
            // id, key, square metres, coins, rent, scene
            House(HouseIds.Park, "Park", 12, 0, 0, "park/park"),
            House(HouseIds.Hostel, "Hostel", 24, 0, 15, "hostel/hostel", rooms: 1),
            House(2, "House-1", 48, 75_000, 50, "house_1/house1", rooms: 3, Garden),
            House(3, "House-2", 96, 150_000, 100, "house_2/house2", rooms: 4, Garden | Fishing, level: 10),
            House(
                4,
                "House-3",
                144,
                240_000,
                160,
                "house_3/house3",
                rooms: 5,
                Garden | Fishing | HouseActivityProp.Swing,
                level: 20
            ),
            House(5, "Lüks Ev", 216, 216_000, 216),
            House(6, "Ultra Lüks Ev", 324, 324_000, 324),
            House(HouseIds.Loft, "Loft", 100, 0, 0, "loft/loft", rooms: 3, Interior, vip: true),
            House(8, "VIP Köşk", 256, 0, 256, vip: true),
            House(9, "VIP Yalı", 400, 0, 400, vip: true),
        ];

    /// <summary>
    /// The defaults describe a house without a scene: no rooms, activities or level, and an empty
    /// description key. With a scene the key is derived, so "House-1" gives "House-1-Desc", and
    /// that text must exist under exactly this name.
    /// </summary>
    private static HouseModel House(
        int id,
        string key,
        int meters,
        int coins,
        int rent,
        string scene = "",
        int rooms = 0,
        HouseActivityProp props = 0,
        int level = 0,
        bool vip = false
    ) =>
        new()
        {
            Id = id,
            Key = key,
            DescriptionKey = scene.Length == 0 ? "" : $"{key}-Desc",
            Meters = meters,
            Price = coins,
            DailyPrice = rent,
            TemplatePath = scene,
            Room = rooms,
            Props = props,
            Level = level,
            Vip = vip,
        };
}
