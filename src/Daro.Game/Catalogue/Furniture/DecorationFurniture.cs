/*
 * Lists the catalogue rows of type Decoration, from candles and clocks to seasonal pieces, rugs
 * and paintings. One FurnitureTable remembers the group and words of the latest Family call and
 * stamps them on each row added after it, so the position of a row decides how it is grouped and
 * searched. Most of the lists keep the Default group and differ only in their words; Mats and
 * Paintings are the other two groups used. The rows come back in the order of the Add calls, which
 * is not the order of the ids.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;
using static Daro.Game.GameData.SpecialEventType;

namespace Daro.Game.Catalogue;

/// <summary>Ornaments, lamps, rugs and paintings.</summary>
internal static class DecorationFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        // The type is given once here and reaches the rows through the table, so a row belonging
        // to another category has to be added in the class that builds that category.
        var table = new FurnitureTable(FurnitureType.Decoration);

        // The group name Default comes from the static import of FurnitureSubCategory. It is
        // passed again with each new word list because Family sets both values at once.
        table.Family(Default, ["candle", "candles", "mum"]);
        table.Add(2036, "candles", coins: 200, level: 7);

        table.Family(Default, ["chess", "chess board", "satranç", "satranc"]);
        table.Add(2037, "chess_board", coins: 450, level: 12);

        table.Family(Default, ["clock", "saat"]);
        table.Add(2038, "clock01", coins: 250, level: 6);
        table.Add(2039, "clock02", coins: 250, level: 7);
        table.Add(2040, "clock03", coins: 450, level: 12);
        // The named argument picks the currency: clock04 gets DiamondPrice 12 and Price 0, whereas
        // its neighbours get a coin price and DiamondPrice 0.
        table.Add(2041, "clock04", diamonds: 12, level: 9);
        table.Add(2042, "clock05", coins: 250, level: 8);
        table.Add(2043, "clock06", coins: 50);

        // The lists hold English and Turkish words, and several Turkish ones appear twice, with
        // and without their special letters, as "askı" and "aski" do here. A new list should keep
        // such pairs together.
        table.Family(Default,
            ["rack", "coat", "coat rack", "askı", "aski", "palto", "hanger", "portmanto", "fortmanto"]);
        table.Add(2044, "coat_rack01", coins: 450, level: 7);
        table.Add(2045, "coat_rack02", coins: 320, level: 7);
        table.Add(2046, "coat_rack03", coins: 200);

        table.Family(Default,
            ["flower", "flowerpot", "flower pot", "pot", "saksı", "saksi", "çiçek", "cicek", "bitki"]);
        table.Add(2047, "flowerpot01", coins: 180, level: 10);
        table.Add(2048, "flowerpot02", coins: 95);
        table.Add(2049, "flowerpot03", coins: 150);
        // The ids jump from 2049 to 2052 because 2050 and 2051 need a longer word list and are
        // added under the next Family call.
        table.Add(2052, "flowerpot06", coins: 600);
        table.Add(2145, "flowerpot07", coins: 35);
        table.Add(2146, "flowerpot08", coins: 35);
        table.Add(2147, "flowerpot09", coins: 340);
        table.Add(2148, "flowerpot10", coins: 220);
        table.Add(2149, "flowerpot11", coins: 130);
        table.Add(2150, "flowerpot12", coins: 240);
        table.Add(2284, "flowerpot14", coins: 145);
        table.Add(2285, "flowerpot15", coins: 140);

        // Repeats the flowerpot words and adds "bonzai". Family replaces the earlier list and does
        // not extend it, so the shared words must be written out again for flowerpot04 and
        // flowerpot05 to keep them.
        table.Family(Default,
            ["flower", "flowerpot", "flower pot", "pot", "saksı", "saksi", "çiçek", "cicek", "bitki", "bonzai"]);
        table.Add(2050, "flowerpot04", coins: 620, level: 10);
        table.Add(2051, "flowerpot05", coins: 30);

        table.Family(Default, ["gramophone", "gramofon", "gramafon", "pikap"]);
        table.Add(2053, "gramophone", diamonds: 15, level: 35);

        // The word "rack" is also in the coat rack list, so it belongs to rows of both families.
        // Words need not be unique to one family.
        table.Family(Default, ["katana", "sword", "rack", "katana rack", "kılıç", "kilic"]);
        table.Add(2054, "katana_rack", coins: 250, level: 30);

        table.Family(Default, ["lamp", "light", "lamp stand", "lampstand", "lamba", "ışık", "isik"]);
        table.Add(2055, "lamp_stand01", coins: 280, level: 9, props: Lightable);

        // Differs from the list above only in lacking "light", so lamp_stand02 and lamp_stand03 do
        // not carry that word while lamp_stand01 does.
        table.Family(Default, ["lamp", "lamp stand", "lampstand", "lamba", "ışık", "isik"]);
        table.Add(2056, "lamp_stand02", coins: 350, level: 8, props: Lightable);
        table.Add(2057, "lamp_stand03", coins: 240, props: Lightable);

        table.Family(Default, ["photo", "frame", "photograph", "fotoğraf", "fotograf", "çerçeve", "cerceve"]);
        table.Add(2058, "photo_decoration", diamonds: 10, level: 11);

        table.Family(Default, ["pin", "pinboard", "pin board", "board", "pano", "mantar pano"]);
        table.Add(2059, "pin_board", coins: 1200, level: 15);

        // The spelling "seperator" runs through the search words and the keys. As no resource is
        // passed, each key is also the ResourceName, so respelling a key would change the resource
        // name with it.
        table.Family(Default, ["seperator", "seperatör", "ayraç", "ayrac"]);
        table.Add(2060, "seperator01", coins: 450, level: 12);
        table.Add(2061, "seperator02", coins: 500, level: 14);

        // Adds the two longer Turkish phrases to the plain clock words, so these rows share
        // "clock" and "saat" with clock01 to clock06.
        table.Family(Default, ["clock", "saat", "ayaklı saat", "ayakli saat"]);
        table.Add(2062, "standing_clock01", coins: 1200, level: 18);
        table.Add(2063, "standing_clock02", coins: 1300);

        table.Family(Default, ["lamp", "light", "lamba", "ışık", "isik"]);
        table.Add(2064, "table_top_lamp01", coins: 250, level: 6, props: Lightable);
        table.Add(2065, "table_top_lamp02", diamonds: 10, level: 13, props: Lightable);
        table.Add(2066, "table_top_lamp03", coins: 190, props: Lightable);
        table.Add(2067, "table_top_lamp04", coins: 150, props: Lightable);
        table.Add(2068, "table_top_lamp05", coins: 125, props: Lightable);
        table.Add(2069, "table_top_lamp06", coins: 180, props: Lightable);
        table.Add(2070, "table_top_lamp07", coins: 185, props: Lightable);
        // lamp_stand04, lamp_04 and the wall lamps take the table lamp words from here, so "lamp
        // stand" is not among the words of lamp_stand04. The table looks at the latest Family call
        // and never at the key.
        table.Add(2158, "lamp_stand04", coins: 525, props: Lightable);
        table.Add(2166, "lamp_04", coins: 150, props: Lightable);
        table.Add(2167, "wall_lamp01", coins: 180, props: Lightable);
        table.Add(2168, "wall_lamp02", coins: 300, level: 11, props: Lightable);

        table.Family(Default,
            ["bin", "trash bin", "trashbin", "çöp", "çöp kutusu", "çöp tenekesi", "cop", "trash can"]);
        table.Add(2071, "trash_bin01", coins: 150);
        table.Add(2072, "trash_bin02", coins: 60);
        table.Add(2073, "trash_bin03", coins: 150);
        table.Add(2074, "trash_bin04", coins: 320, level: 5);

        table.Family(Default,
            ["xmas", "tree", "christmas", "noel", "yıl başı", "yılbaşı", "ağaç", "yilbasi", "yil basi", "agac"]);
        // No season is passed, so SpecialEvent is null and the holiday shows only in the search
        // words. The Halloween rows further down set both.
        table.Add(2144, "xmas_tree", diamonds: 80, level: 22);

        // The six boxes share one word array and the level 12; they differ in id, key and coin
        // price, from 200 for giftbox06 to 320 for giftbox02.
        table.Family(Default, ["gift", "box", "giftbox", "present", "hediye"]);
        table.Add(2151, "giftbox01", coins: 310, level: 12);
        table.Add(2152, "giftbox02", coins: 320, level: 12);
        table.Add(2153, "giftbox03", coins: 300, level: 12);
        table.Add(2154, "giftbox04", coins: 210, level: 12);
        table.Add(2155, "giftbox05", coins: 220, level: 12);
        table.Add(2156, "giftbox06", coins: 200, level: 12);

        table.Family(Default, ["hook", "askı", "aski"]);
        table.Add(2157, "hook01", coins: 55);

        table.Family(Default, ["notebook", "notepad", "not defteri", "defter"]);
        table.Add(2159, "notebook", coins: 20);

        table.Family(Default, ["statue", "heykel"]);
        // Colourable is set row by row, since props is an argument of Add and is not remembered
        // between rows as the group and words are.
        table.Add(2190, "statue01", coins: 2000, level: 17, props: Colourable);

        table.Family(Default, ["book", "kitap"]);
        table.Add(2234, "book_pile1", coins: 120);
        table.Add(2235, "book_pile2", coins: 125);
        table.Add(2236, "book_pile3", coins: 150);
        table.Add(2257, "single_book", coins: 180);

        table.Family(Default, ["box", "kutu"]);
        table.Add(2237, "box_decoration", coins: 150);

        table.Family(Default, ["bunny", "toy", "tavşan", "tavsan", "oyuncak"]);
        table.Add(2238, "bunny_decoration", diamonds: 15, level: 15);

        // Shares the plant words with the flowerpots but leaves out the pot words, so "saksı" is
        // not a word of this row.
        table.Family(Default, ["cactus", "kaktüs", "flower", "bitki", "çiçek", "cicek"]);
        table.Add(2239, "cactus", coins: 80);

        table.Family(Default, ["candle", "candle holder", "mum", "şamdan", "mumluk"]);
        table.Add(2240, "candle_holder", coins: 500, level: 16);

        table.Family(Default, ["globe", "earth", "küre", "dünya"]);
        table.Add(2248, "globe", coins: 400, level: 10);

        // Overlaps with the words of photo_decoration, such as "photo" and "frame", but stands
        // apart because "picture" and "resim" belong to these rows alone of the two families.
        table.Family(Default, ["picture", "frame", "resim", "fotoğraf", "photo", "photograph", "çerçeve", "cerceve"]);
        table.Add(2249, "picture_frame", coins: 45);
        table.Add(2250, "picture_frames_group", coins: 150);
        table.Add(2289, "wall_frame", coins: 100);
        table.Add(2290, "wall_frame1", coins: 85);
        table.Add(2291, "wall_frame2", coins: 55);

        table.Family(Default, ["pot", "saksı", "saksi", "kase"]);
        table.Add(2251, "pot", coins: 25);
        table.Add(2252, "pot2", coins: 110);
        table.Add(2253, "pot3", coins: 310, level: 13);

        // A list that is given takes the place of the key fallback. These rows therefore carry the
        // Turkish words only, and "plant" is held in Key but not in Keywords.
        table.Family(Default, ["saksı", "saksi", "çiçek", "cicek", "bitki"]);
        table.Add(2286, "plant", coins: 750, level: 10);
        table.Add(2287, "plant_vase", coins: 550, level: 6);
        table.Add(2288, "hanging_plant", coins: 250, level: 8);

        // Each Halloween piece has its own leading word, followed by the same three holiday words.
        // The lists are separate so that "kazan", for example, stays with the cauldron.
        table.Family(Default, ["kazan", "cadılar bayramı", "cadı", "halloween"]);
        // The season is stored on the row as SpecialEvent, next to its normal price. The words
        // above do not set it, so a new seasonal row needs both.
        table.Add(2392, "cauldron", diamonds: 45, season: Halloween);

        table.Family(Default, ["tabut", "cadılar bayramı", "cadı", "halloween"]);
        table.Add(2393, "coffin", diamonds: 40, season: Halloween);

        table.Family(Default, ["ağaç", "cadılar bayramı", "cadı", "halloween"]);
        table.Add(2394, "dead_tree", coins: 3000, season: Halloween);

        table.Family(Default, ["kabak", "cadılar bayramı", "cadı", "halloween"]);
        table.Add(2395, "large_pumpkin", diamonds: 15, season: Halloween);
        table.Add(2397, "small_pumpkin", coins: 1500, season: Halloween);

        table.Family(Default, ["korkuluk", "cadılar bayramı", "cadı", "halloween"]);
        // The resource is named because the key starts with a capital; without it ResourceName
        // would be "Scarecrow" and not "scarecrow". The row is marked NotSale, yet still stores
        // DiamondPrice 10.
        table.Add(2396, "Scarecrow", diamonds: 10, resource: "scarecrow", season: Halloween, notSale: true);

        table.Family(Default, ["örümcek", "cadılar bayramı", "cadı", "halloween"]);
        table.Add(2398, "spider_large", diamonds: 15, season: Halloween);
        table.Add(2399, "spider_small", coins: 1000, season: Halloween);

        // From here the group is Mats, so the rows below no longer count as Default. A Default
        // ornament added after this line would need a Family call of its own.
        table.Family(Mats, ["carpet", "halı", "yaygı", "kilim", "hali"]);
        // The "catpet" keys double as ResourceName, so the key cannot be respelled alone unless
        // the present name is passed as resource.
        table.Add(2173, "catpet01", coins: 100, props: Colourable);
        table.Add(2174, "catpet02", coins: 90);
        table.Add(2175, "catpet03", coins: 95);
        table.Add(2176, "catpet04", coins: 85);
        table.Add(2241, "carpet1", coins: 500, level: 13);
        table.Add(2242, "carpet2", coins: 570, level: 15);
        table.Add(2243, "carpet3", coins: 230);
        table.Add(2244, "carpet4", coins: 520, level: 14);
        table.Add(2245, "carpet5", coins: 270);
        table.Add(2274, "carpet8", coins: 400, level: 16);
        table.Add(2275, "carpet9", coins: 400, level: 14);
        table.Add(2276, "carpet10", coins: 550, level: 17);
        table.Add(2277, "carpet11", coins: 380);
        table.Add(2278, "carpet12", coins: 385);
        table.Add(2279, "carpet13", coins: 100);
        table.Add(2280, "carpet14", coins: 200);
        table.Add(2281, "doormat", coins: 250, level: 3);
        table.Add(2282, "round_rug4", coins: 280);
        table.Add(2283, "round_rug5", coins: 300);

        // The same words as above with "rug" added. It applies to round_rug1 to round_rug3, while
        // round_rug4 and round_rug5 sit under the earlier list without it.
        table.Family(Mats, ["carpet", "rug", "halı", "kilim", "yaygı", "hali"]);
        table.Add(2254, "round_rug1", coins: 250);
        table.Add(2255, "round_rug2", coins: 350);
        table.Add(2256, "round_rug3", coins: 290);

        // The keys below begin with "table", but the rows are Paintings: group and words come from
        // this call. The tables to put things on are listed under the LivingRoom type.
        table.Family(Paintings, ["painting", "tablo", "yağlı boya"]);
        table.Add(2363, "table_frameless_large", coins: 1850, level: 24);
        table.Add(2364, "table_frameless_large2", coins: 2000, level: 28);
        table.Add(2365, "table_frameless_large3", coins: 1700, level: 23);
        table.Add(2366, "table_frameless_medium", coins: 1650, level: 21);
        table.Add(2367, "table_frameless_medium2", coins: 1550);
        table.Add(2368, "table_frameless_medium3", coins: 1450);
        table.Add(2369, "table_frameless_medium4", coins: 1500);
        table.Add(2370, "table_frameless_medium5", coins: 1400);
        // Frameless and triple paintings pass no props and so get 0; the others in this family are
        // Colourable.
        table.Add(2371, "table_landscape", coins: 1600, props: Colourable);
        table.Add(2372, "table_large", coins: 1900, level: 26, props: Colourable);
        table.Add(2373, "table_medium", coins: 1200, props: Colourable);
        table.Add(2374, "table_medium2", coins: 1250, props: Colourable);
        table.Add(2375, "table_medium3", coins: 1300, props: Colourable);
        table.Add(2376, "table_medium4", coins: 1350, props: Colourable);
        table.Add(2377, "table_portrait", coins: 1050, props: Colourable);
        table.Add(2378, "table_portrait2", coins: 1150, props: Colourable);
        table.Add(2379, "table_portrait3", coins: 1100, props: Colourable);
        table.Add(2380, "table_small", coins: 100, props: Colourable);
        table.Add(2381, "table_small2", coins: 120, props: Colourable);
        table.Add(2382, "table_small3", coins: 750, props: Colourable);
        table.Add(2383, "table_triple", coins: 900);
        table.Add(2384, "table_triple2", coins: 1000);

        return table.Rows;
    }
}
