/*
 * Builds the rows of type Kitchen, from cabinets to range hoods, with one FurnitureTable that
 * applies the latest group and word list to each added row. A group may be opened several times in
 * a row with different words, as the cabinets are, so a group's rows are spread over several
 * lists. This is why the cabinet ids do not run in order.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Kitchen units and appliances.</summary>
internal static class KitchenFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Kitchen);

        table.Family(KitchenCabinets, ["cabinet", "kitchen cabinet", "mutfak dolabı", "dolap"]);
        table.Add(2087, "kitchen_cabinet01", coins: 800, level: 17);

        // Adds the spelling "mutfak dolabi" to the list above, so kitchen_cabinet01 is the one
        // without it.
        table.Family(KitchenCabinets, ["cabinet", "kitchen cabinet", "mutfak dolabı", "mutfak dolabi", "dolap"]);
        table.Add(2088, "kitchen_cabinet02", coins: 725, level: 16);
        table.Add(2089, "kitchen_cabinet03", coins: 700, level: 15);
        table.Add(2090, "kitchen_cabinet04", coins: 800, level: 15);
        table.Add(2091, "kitchen_cabinet05", coins: 600, level: 14);
        table.Add(2092, "kitchen_cabinet06", coins: 550, level: 12);
        table.Add(2093, "kitchen_cabinet07", coins: 950, level: 15);
        table.Add(2094, "kitchen_cabinet08", coins: 580, level: 13);
        table.Add(2097, "kitchen_cabinet11", coins: 300);

        // These two cabinets carry the "tezgah" words in place of "dolap", which is why 2095 and
        // 2098 are not placed beside 2094 and 2097.
        table.Family(KitchenCabinets, ["cabinet", "kitchen cabinet", "tezgah", "mutfak tezgahı"]);
        table.Add(2095, "kitchen_cabinet09", coins: 250);
        table.Add(2098, "kitchen_cabinet12", coins: 280);

        // Keeps the "tezgah" words and adds those for a sink and faucet, which then belong to
        // kitchen_cabinet10 alone.
        table.Family(KitchenCabinets,
            ["cabinet", "kitchen cabinet", "tezgah", "mutfak tezgahı", "musluk", "faucet", "sink"]);
        table.Add(2096, "kitchen_cabinet10", coins: 350, level: 5);

        table.Family(Fridges, ["fridge", "refrigerator", "icebox", "buz dolabı", "buzdolabı", "buz dolabi"]);
        table.Add(2085, "fridge01", coins: 1000, level: 18);
        table.Add(2086, "fridge02", coins: 550, level: 7);
        table.Add(2191, "fridge03", coins: 300, props: Colourable);

        table.Family(KitchenDecorations, ["hanger", "rack", "askı", "aski"]);
        table.Add(2099, "kitchen_decoration01", diamonds: 15, level: 19);

        table.Family(KitchenDecorations, ["knife", "knives", "bıçaklık", "bicak"]);
        table.Add(2100, "kitchen_decoration02", diamonds: 5, level: 7);

        table.Family(KitchenDecorations, ["toaster", "toast", "tost", "ekmek kızartma makinesi"]);
        table.Add(2160, "toaster", coins: 90, level: 14);

        // The microwave words are limited to oven01. The next call drops them for the other two
        // ovens.
        table.Family(Ovens, ["oven", "fırın", "firin", "furnace", "heater", "microwave", "mikrodalga", "mikro dalga"]);
        table.Add(2101, "oven01", coins: 100);

        table.Family(Ovens, ["oven", "fırın", "firin", "furnace", "heater"]);
        // Skill is set on oven02 and oven03 but not on oven01, so being in the Ovens group does
        // not by itself give a row that flag.
        table.Add(2102, "oven02", coins: 320, level: 3, props: Skill);
        table.Add(2103, "oven03", coins: 500, level: 14, props: Skill);

        table.Family(RangeHoods, ["range hood", "davlumbaz", "hood fume", "chimney hood"]);
        table.Add(2104, "range_hood01", coins: 550, level: 15);
        table.Add(2105, "range_hood02", coins: 400, level: 11);
        table.Add(2106, "range_hood03", coins: 300, level: 10);

        return table.Rows;
    }
}
