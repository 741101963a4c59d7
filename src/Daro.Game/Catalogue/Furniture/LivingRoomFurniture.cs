/*
 * Builds the rows of type LivingRoom: seats, tables, shelves, TV stands, cabinets and fireplaces.
 * A single FurnitureTable carries the group and words from each Family call to the Add calls that
 * follow, until the next call replaces both. Chairs, Tables and ArmChairs are opened several
 * times, so that rows of one group can have different search words. Rows are returned as added,
 * and their ids jump about because family, not number, decides the place.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Seats, tables, shelves and fireplaces.</summary>
internal static class LivingRoomFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.LivingRoom);

        // The gaming words are meant for one chair, so chair06 has a list to itself and stands
        // ahead of chair01.
        table.Family(Chairs, ["chair", "sandalye", "gamer", "gaming"]);
        table.Add(2111, "chair06", diamonds: 30, level: 20);

        // Drops "gamer" and "gaming" for the chairs that follow. A chair put above this line would
        // take those words on.
        table.Family(Chairs, ["chair", "sandalye"]);
        table.Add(2112, "chair07", diamonds: 15, level: 12);
        table.Add(2161, "chair01", coins: 500, props: Colourable);
        table.Add(2162, "chair03", coins: 450, level: 9, props: Colourable);
        table.Add(2205, "chair02", coins: 150, props: Colourable);
        table.Add(2206, "chair04", coins: 300, level: 4, props: Colourable);
        table.Add(2207, "chair05", coins: 350, level: 4, props: Colourable);
        table.Add(2208, "chair08", coins: 280);
        table.Add(2209, "chair09", coins: 250);
        table.Add(2258, "chair10", coins: 75, props: Colourable);
        table.Add(2259, "chair11", coins: 120, level: 5);
        table.Add(2260, "chair12", diamonds: 15, level: 9, props: Colourable);
        table.Add(2299, "chair13", coins: 1500, level: 22);
        table.Add(2386, "chair14", coins: 600, level: 13);
        table.Add(2387, "chair15", coins: 700, level: 13);
        table.Add(2388, "chair16", coins: 1550, level: 23);
        table.Add(2389, "chair17", coins: 95);
        table.Add(2390, "chair18", coins: 180, level: 4);

        table.Family(Chairs, ["chair", "office", "sandalye", "çalışma"]);
        table.Add(2164, "officechair_1", coins: 200, level: 6);

        // Stools stay in the Chairs group but share no search word with the other chairs, since
        // this list replaces "chair" and "sandalye".
        table.Family(Chairs, ["tabure", "stoll"]);
        table.Add(2318, "stool1", coins: 80);
        table.Add(2319, "stool2", diamonds: 10, level: 8, props: Colourable);

        // Opens the Tables group, which continues through seven word lists. The group is repeated
        // in each call because Family has no way to change the words alone.
        table.Family(Tables, ["table", "coffee", "coffee table", "sehpa", "sehba"]);
        table.Add(2113, "coffee_table02", diamonds: 30, level: 17);
        table.Add(2114, "coffee_table04", coins: 120, level: 5);
        table.Add(2115, "coffee_table06", coins: 550, level: 11);
        table.Add(2116, "coffee_table07", coins: 175, level: 6);
        table.Add(2117, "coffee_table08", coins: 550, level: 7);
        table.Add(2210, "coffee_table01", coins: 500, props: Colourable);
        table.Add(2211, "coffee_table03", coins: 200, props: Colourable);
        table.Add(2212, "coffee_table05", coins: 650, level: 11, props: Colourable);

        table.Family(Tables, ["desk", "table", "masa", "çalışma masası"]);
        // PCSnappable is passed for the three desks and for no other row here. It comes from props
        // and not from the Tables group or the word "desk".
        table.Add(2118, "desk02", diamonds: 25, level: 20, props: PCSnappable);
        table.Add(2119, "desk03", coins: 70, props: PCSnappable);
        // Two flags are joined, so desk01 is both Colourable and PCSnappable, while desk02 and
        // desk03 have only the latter.
        table.Add(2213, "desk01", coins: 600, level: 7, props: Colourable | PCSnappable);

        table.Family(Tables, ["table", "masa"]);
        table.Add(2135, "table05", coins: 250, level: 4);
        table.Add(2136, "table06", coins: 290);
        table.Add(2163, "kitchentable03", coins: 220);
        // pctable and kitchentable03 get just the general words "table" and "masa". The table does
        // not read words out of a key.
        table.Add(2165, "pctable", coins: 420, level: 8);
        table.Add(2224, "table01", coins: 1000, level: 17, props: Colourable);
        table.Add(2225, "table02", coins: 700, props: Colourable);
        table.Add(2226, "table03", coins: 280, props: Colourable);
        table.Add(2227, "table04", diamonds: 10, level: 11, props: Colourable);
        table.Add(2320, "table07", coins: 300);
        table.Add(2321, "table08", coins: 450, level: 13);
        table.Add(2322, "table09", coins: 490);
        table.Add(2323, "table10", coins: 550);

        // Adds "narrow" and the "sehpa" words, and leaves out "masa", which the general tables
        // above and the round tables below both carry.
        table.Family(Tables, ["table", "narrow", "narrow table", "sehpa", "sehba"]);
        table.Add(2300, "narrow_table", coins: 320);
        table.Add(2301, "narrow_table2", coins: 340);

        table.Family(Tables, ["table", "round", "round table", "sehpa", "sehba", "yuvarlak", "masa", "yuvarlak masa"]);
        table.Add(2302, "round_table", coins: 275);
        table.Add(2303, "round_table1", coins: 250, props: Colourable);
        table.Add(2304, "round_table2", coins: 750, level: 8);

        // The sideboards stay in Tables but carry two Turkish words only, which they share with
        // the coffee, narrow and round tables.
        table.Family(Tables, ["sehpa", "sehba"]);
        table.Add(2305, "sideboard", diamonds: 12, level: 9);
        table.Add(2306, "sideboard3", diamonds: 35, level: 30);
        table.Add(2391, "sideboard4", diamonds: 20, level: 13);

        // The keys say coffee table, but the words are those of a small table, without "coffee" or
        // "sehpa". Moving a row up to the coffee table list would change its words and leave its
        // group the same.
        table.Family(Tables, ["masa", "küçük masa", "table", "small table"]);
        table.Add(2307, "small_coffee_table2", coins: 200, level: 7);
        table.Add(2308, "small_coffee_table3", coins: 120);
        table.Add(2309, "small_coffee_table4", coins: 220, level: 7);
        table.Add(2310, "small_coffee_table5", coins: 170);
        table.Add(2324, "small_coffee_table1", coins: 350, level: 8, props: Colourable);

        // One list serves both standing shelves and wall shelves, so the two kinds differ only in
        // their keys and row values.
        table.Family(Shelves, ["shelf", "shelve", "raf"]);
        table.Add(2124, "shelving_unit05", coins: 650, level: 13);
        table.Add(2125, "shelving_unit06", coins: 850, level: 10);
        table.Add(2126, "shelving_unit07", coins: 250, level: 8);
        table.Add(2127, "shelving_unit08", coins: 2000, level: 17);
        table.Add(2128, "shelving_unit09", coins: 550, level: 13);
        table.Add(2139, "wall_shelf05", coins: 400, level: 9);
        table.Add(2140, "wall_shelf06", coins: 2100, level: 14);
        table.Add(2141, "wall_shelf07", coins: 300);
        table.Add(2214, "shelving_unit01", coins: 1100, level: 13, props: Colourable);
        table.Add(2215, "shelving_unit02", coins: 350, props: Colourable);
        table.Add(2216, "shelving_unit03", coins: 250, props: Colourable);
        table.Add(2217, "shelving_unit04", coins: 700, level: 14, props: Colourable);
        table.Add(2230, "wall_shelf01", coins: 55, props: Colourable);
        table.Add(2231, "wall_shelf02", coins: 350, props: Colourable);
        table.Add(2232, "wall_shelf03", coins: 85, props: Colourable);
        table.Add(2233, "wall_shelf04", coins: 1050, level: 16, props: Colourable);
        // A filled shelf is a row of its own with its own id, key and price, not a flag on the
        // empty one. shelving_unit01 costs 1100 coins at level 13, and its filled form 60 diamonds
        // at level 19. The twelve filled rows are priced in diamonds and repeat the Colourable
        // setting of their empty form, so a change to one of a pair does not reach the other.
        table.Add(2261, "shelving_unit01_filled", diamonds: 60, level: 19, props: Colourable);
        table.Add(2262, "shelving_unit02_filled", diamonds: 25, level: 16, props: Colourable);
        table.Add(2263, "shelving_unit03_filled", diamonds: 18, level: 14, props: Colourable);
        table.Add(2264, "shelving_unit05_filled", diamonds: 30, level: 18);
        table.Add(2265, "shelving_unit06_filled", diamonds: 50, level: 18);
        table.Add(2266, "shelving_unit07_filled", diamonds: 20, level: 9);
        table.Add(2267, "shelving_unit08_filled", diamonds: 80, level: 23);
        table.Add(2268, "shelving_unit09_filled", diamonds: 40, level: 20);
        table.Add(2269, "wall_shelf02_filled", diamonds: 15, level: 12, props: Colourable);
        table.Add(2270, "wall_shelf04_filled", diamonds: 65, level: 22, props: Colourable);
        table.Add(2271, "wall_shelf05_filled", diamonds: 22, level: 10);
        table.Add(2272, "wall_shelf06_filled", diamonds: 75, level: 22);
        table.Add(2385, "wall_shelf08", coins: 250, level: 12, props: Colourable);

        table.Family(ArmChairs, ["armchair", "arm chair", "chair", "koltuk"]);
        table.Add(2107, "armchair01", coins: 480, props: Colourable);
        table.Add(2108, "armchair12", coins: 575);
        table.Add(2109, "armchair14", coins: 525, level: 11);
        table.Add(2193, "armchair02", coins: 300, props: Colourable);
        table.Add(2194, "armchair03", diamonds: 25, level: 16, props: Colourable);
        // Both prices are named here, so the row stores Price 750 and DiamondPrice 60 together.
        // The other rows in this method name one currency and leave the other at 0.
        table.Add(2195, "armchair04", coins: 750, diamonds: 60, level: 14, props: Colourable);
        table.Add(2196, "armchair05", coins: 450, props: Colourable);
        table.Add(2197, "armchair06", coins: 220, props: Colourable);
        table.Add(2198, "armchair07", coins: 1400, level: 13, props: Colourable);
        table.Add(2199, "armchair08", coins: 750, props: Colourable);
        table.Add(2200, "armchair09", coins: 550, props: Colourable);
        table.Add(2201, "armchair10", coins: 625, level: 10, props: Colourable);
        table.Add(2202, "armchair11", coins: 625, level: 10, props: Colourable);
        table.Add(2203, "armchair13", coins: 750, level: 5, props: Colourable);
        table.Add(2293, "armchair17", coins: 450, level: 6);
        table.Add(2294, "armchair18", coins: 425, level: 3);
        table.Add(2295, "armchair19", coins: 500, level: 7);
        table.Add(2296, "armchair20", coins: 425, level: 4);
        table.Add(2297, "armchair21", coins: 700, level: 14);

        // Gives "rabbit" to this one chair while keeping it in the ArmChairs group.
        table.Family(ArmChairs, ["armchair", "chair", "rabbit"]);
        table.Add(2110, "beanbagchair_rabbit", diamonds: 25, level: 25);

        // Sofas share the ArmChairs group with the armchairs. The word "koltuk" is common to both,
        // and "sofa" sets these rows apart.
        table.Family(ArmChairs, ["sofa", "koltuk"]);
        // Energy is set on the six sofas from 2129 to 2134, and the sofas after them do without
        // it. As it is given row by row, a new sofa has no Energy unless it is passed; sofa01
        // joins it with Colourable.
        table.Add(2129, "sofa01", diamonds: 50, level: 17, props: Energy | Colourable);
        table.Add(2130, "sofa05", diamonds: 40, level: 17, props: Energy);
        table.Add(2131, "sofa08", coins: 250, props: Energy);
        table.Add(2132, "sofa09", coins: 550, props: Energy);
        table.Add(2133, "sofa11", coins: 780, props: Energy);
        table.Add(2134, "sofa12", coins: 700, props: Energy);
        table.Add(2218, "sofa02", coins: 550, props: Colourable);
        table.Add(2219, "sofa03", coins: 1500, level: 14, props: Colourable);
        table.Add(2220, "sofa04", coins: 525, props: Colourable);
        table.Add(2221, "sofa06", coins: 1150, props: Colourable);
        table.Add(2222, "sofa07", diamonds: 75, level: 16, props: Colourable);
        table.Add(2223, "sofa10", coins: 1700, level: 16, props: Colourable);
        table.Add(2311, "sofa13", coins: 400);
        table.Add(2312, "sofa14", coins: 640);
        table.Add(2313, "sofa15", coins: 600);
        table.Add(2314, "sofa16", coins: 580);
        table.Add(2315, "sofa17", coins: 650);
        table.Add(2316, "sofa23", coins: 375);
        table.Add(2317, "sofa24", coins: 650, level: 9);

        // Returns to the armchair words and adds "oturak". They have to be spelled out again
        // because the sofa list has replaced them.
        table.Family(ArmChairs, ["armchair", "arm chair", "chair", "koltuk", "oturak"]);
        table.Add(2204, "beanbagchair01", coins: 180, props: Colourable);

        // "tv", "television" and "televizyon" are also the words of the televisions listed under
        // Electronics, so the same word belongs to rows of two types.
        table.Family(TVStands,
            ["tv stand", "tv table", "tv masası", "tv sehpası", "sehpa", "televizyon", "tv", "television"]);
        table.Add(2137, "tv_table02", coins: 450);
        table.Add(2138, "tv_table04", diamonds: 10, level: 8);
        table.Add(2228, "tv_table01", coins: 350, props: Colourable);
        table.Add(2229, "tv_table03", coins: 900, level: 10, props: Colourable);

        // "dolap" is a word of the wardrobes and of many kitchen cabinets too; the group Cabinets
        // and the type keep these rows apart from them.
        table.Family(Cabinets, ["hutch buffet", "buffet", "büfe", "dolap"]);
        table.Add(2122, "hutch_buffet01", coins: 420);
        table.Add(2123, "hutch_buffet02", coins: 675, level: 13);

        table.Family(Fireplaces, ["fireplace", "fire place", "şömine", "somine"]);
        // Firable is passed for the two fireplaces alone. In each the level equals the diamond
        // price, 30 and 40, but the two are separate arguments and can be changed apart.
        table.Add(2120, "fireplace02", diamonds: 30, level: 30, props: Firable);
        table.Add(2121, "fireplace03", diamonds: 40, level: 40, props: Firable);

        // Uses the same four words as the first armchair list, but sets the group to Default,
        // which becomes the SubCategory of armchair22.
        table.Family(Default, ["armchair", "arm chair", "chair", "koltuk"]);
        table.Add(2298, "armchair22", coins: 500);

        // Hands out the table's own list typed as IEnumerable, filled by this point, so reading it
        // twice does not build the rows again; calling the method again does.
        return table.Rows;
    }
}
