/*
 * Fills a FurnitureTable with the bathroom items and returns its rows. The order of calls matters:
 * Family sets the subcategory and the words, in English and Turkish, for the Add calls that follow
 * it, until the next Family. A row moved below another Family call would therefore change its
 * kind. Each item is priced in either coins or diamonds, and the ids do not follow the order of
 * the rows.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Bathroom fittings.</summary>
internal static class BathroomFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        // Made anew on each call, so the current family and the rows collected are never shared
        // between calls.
        var table = new FurnitureTable(FurnitureType.Bathroom);

        table.Family(WaterClosets, ["toilet", "tuvalet", "klozet", "kılozet", "wc", "water closet", "closet"]);
        table.Add(2019, "toilet01", coins: 350, level: 5, props: Bladder);
        table.Add(2020, "toilet02", coins: 550, level: 12, props: Bladder);

        // The same seven words as above in another order, so joining the two families would
        // reorder the words of toilet03.
        table.Family(WaterClosets, ["toilet", "wc", "closet", "water closet", "tuvalet", "klozet", "kılozet"]);
        table.Add(2143, "toilet03", coins: 120, props: Bladder);

        table.Family(Sinks, ["basin", "lavabo", "lavobo", "musluk", "faucet", "tap", "sink"]);
        table.Add(2004, "basin01", coins: 150, props: Hygiene);
        table.Add(2005, "basin02", coins: 600, level: 13, props: Hygiene);
        table.Add(2006, "basin04", coins: 380, props: Hygiene);
        table.Add(2007, "basin05", coins: 250, props: Hygiene);
        table.Add(2008, "basin06", coins: 500, level: 12, props: Hygiene);

        table.Family(Showers, ["shower", "duş", "dus", "bath", "duşakabin"]);
        table.Add(2017, "shower01", coins: 275, props: Hygiene);
        table.Add(2018, "shower02", coins: 800, level: 14, props: Hygiene);

        table.Family(Bathtubs, ["bath", "bathtub", "küvet", "kuvet"]);
        table.Add(2015, "bathtub02", coins: 350, level: 4, props: Hygiene);
        table.Add(2016, "bathtub03", diamonds: 12, level: 13, props: Hygiene);

        // Apart from the family above because bathtub01 also carries the word havlu. It is the one
        // row here with two properties, joined by the bar into a single value.
        table.Family(Bathtubs, ["bath", "bathtub", "havlu", "küvet", "kuvet"]);
        table.Add(2177, "bathtub01", coins: 500, level: 8, props: Colourable | Hygiene);

        // The mirrors, and the towels and mats after them, pass no props, so unlike the fittings
        // above they are not marked for Hygiene or Bladder.
        table.Family(BathroomMirrors, ["cabinet", "mirror", "ayna"]);
        table.Add(2009, "bathroom_cabinet01", coins: 75);
        table.Add(2010, "bathroom_cabinet02", coins: 450, level: 9);
        table.Add(2011, "bathroom_cabinet03", coins: 300, level: 7);
        table.Add(2012, "bathroom_cabinet04", coins: 350, level: 8);

        table.Family(BathroomFeatures, ["towel", "havlu"]);
        table.Add(2013, "bathroom_decoration01", coins: 60, level: 2);
        table.Add(2014, "bathroom_decoration02", diamonds: 15, level: 15);

        table.Family(Mats, ["carpet", "halı", "yaygı", "kilim", "hali"]);
        table.Add(2169, "showercarpet01", coins: 50);
        table.Add(2170, "showercarpet02", coins: 60);
        table.Add(2171, "showercarpet03", coins: 50);
        table.Add(2172, "showercarpet04", coins: 60);

        return table.Rows;
    }
}
