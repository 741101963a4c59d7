/*
 * Builds the rows of type Garden through one FurnitureTable and returns them in the order added.
 * It differs from a plain word-listed category in that a long middle stretch has no search words,
 * so the table gives each of those rows its own key as the single word. The Family calls before
 * and after that stretch mark where it begins and ends.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Plants and furniture for outdoors.</summary>
internal static class GardenFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Garden);

        table.Family(Default, ["ateş", "campfire", "kamp ateşi", "camp fire"]);
        table.Add(2325, "campfire", coins: 200);

        // Without search words of their own, these are found by their keys.
        table.Family(Default);
        // The call above also clears the campfire words, which would otherwise pass on to the
        // benches. Here words is null, so "bench" gets Keywords ["bench"] and "bench2" gets
        // ["bench2"].
        table.Add(2326, "bench", diamonds: 15, level: 15);
        table.Add(2327, "bench2", coins: 425, level: 11);
        table.Add(2328, "bench3", coins: 480);
        table.Add(2329, "bench4", coins: 450);
        table.Add(2330, "bench5", coins: 190);
        table.Add(2331, "bird_house", coins: 1000, level: 14);
        table.Add(2332, "bush", coins: 200);
        table.Add(2333, "bush1", coins: 600);
        table.Add(2334, "bush2", coins: 450, level: 8);
        table.Add(2335, "bush_fence", coins: 280);
        table.Add(2336, "firepit1", coins: 340);
        table.Add(2337, "fountain", coins: 2000, level: 25);
        table.Add(2338, "garden_gnome", diamonds: 10, level: 13);
        table.Add(2339, "garden_rock", coins: 550, level: 15);
        table.Add(2340, "garden_rock1", coins: 500);
        table.Add(2341, "grass1", coins: 55);
        table.Add(2342, "grass_flower", coins: 85);
        // Lightable is passed for the three light poles only; firepit1 and the campfire have no
        // props.
        table.Add(2343, "light_pole1", coins: 650, level: 12, props: Lightable);
        table.Add(2344, "light_pole2", coins: 1800, level: 20, props: Lightable);
        table.Add(2345, "log_seat", coins: 300, level: 8);
        table.Add(2346, "palmtree1", diamonds: 30, level: 30);
        table.Add(2347, "plant1", coins: 800);
        table.Add(2348, "shrubbery", coins: 220);
        table.Add(2349, "shrubbery1", coins: 240);
        table.Add(2350, "shrubbery2", coins: 260);
        table.Add(2351, "small_light_pole", coins: 750, level: 12, props: Lightable);
        table.Add(2352, "stone_walkway", coins: 90);
        table.Add(2353, "sunbed", coins: 800, level: 10, props: Energy);
        table.Add(2354, "tree", coins: 2200, level: 23);
        table.Add(2355, "umbrella_table", coins: 1500, level: 21);
        table.Add(2356, "umbrella_table1", coins: 1100, level: 17);
        table.Add(2357, "water_bucket", coins: 330);
        table.Add(2358, "wheelbarrow", diamonds: 15, level: 24);
        table.Add(2359, "wide_bushpot", coins: 500, level: 13);
        table.Add(2360, "wide_flowerpot", coins: 375);
        table.Add(2361, "wood_flooring", coins: 45);
        table.Add(2362, "workbench", diamonds: 15, level: 17);

        // Ends the stretch of rows named by key. A piece that should keep its key as its word has
        // to be added before this call.
        table.Family(Default, ["pota", "basketbol", "basketball"]);
        // With a word list set, the key is not added to Keywords. It still serves as ResourceName,
        // capitals included, as no resource is passed.
        table.Add(2400, "BasketballHoop", diamonds: 25, props: Fun);

        return table.Rows;
    }
}
