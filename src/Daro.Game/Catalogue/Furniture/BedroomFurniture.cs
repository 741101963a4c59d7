/*
 * Builds the catalogue rows of type Bedroom in a new FurnitureTable and hands them back in the
 * order they were added. Each Family call sets the group and search words that the Add calls below
 * it pick up, so a row moved past a Family call changes both. Numeric ids play no part in the
 * order. Nothing is shared between calls to Rows, since each one builds its own table.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Beds and bedroom storage.</summary>
internal static class BedroomFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Bedroom);

        table.Family(Beds, ["bed", "yatak", "karyola"]);
        // A price that is not named stays 0, so bed1 gets Price 0, DiamondPrice 40 and
        // LevelRequirement 15, while bed4 costs 450 coins at the default level 1.
        table.Add(2021, "bed1", diamonds: 40, level: 15, props: Energy);
        table.Add(2022, "bed2", coins: 1800, level: 14, props: Energy);
        table.Add(2023, "bed3", diamonds: 100, level: 22, props: Energy);
        table.Add(2024, "bed4", coins: 450, props: Energy);
        table.Add(2025, "bed5", coins: 550, level: 4, props: Energy);
        table.Add(2026, "bed6", coins: 1200, level: 10, props: Energy);
        table.Add(2027, "bed7", coins: 100, props: Energy);
        table.Add(2028, "bed8", diamonds: 75, level: 18, props: Energy);
        table.Add(2029, "bed9", coins: 800, level: 10, props: Energy);

        table.Family(Nightstands, ["nightstand", "night stand", "komodin", "komidin"]);
        table.Add(2033, "nightstand04", coins: 450);
        table.Add(2183, "nightstand01", coins: 350, props: Colourable);
        table.Add(2184, "nightstand02", coins: 75, props: Colourable);
        table.Add(2185, "nightstand03", coins: 150, props: Colourable);

        table.Family(Closets, ["wardrobe", "gardrop", "gardırop", "dolap", "gardolap"]);
        table.Add(2034, "wardrobe03", diamonds: 30, level: 15);
        table.Add(2035, "wardrobe05", diamonds: 20, level: 10);
        table.Add(2186, "wardrobe01", coins: 500, props: Colourable);
        table.Add(2187, "wardrobe02", coins: 850, props: Colourable);
        table.Add(2188, "wardrobe04", coins: 1200, props: Colourable);

        table.Family(Mirrors, ["mirror stand", "mirror", "ayne", "ayaklı ayna"]);
        table.Add(2031, "mirror_stand01", coins: 250);

        // The group stays Mirrors, but the words are replaced as a whole, so only mirror_stand02
        // carries "mirrorstand". Merging the two lists would change the words of mirror_stand01.
        table.Family(Mirrors, ["mirror stand", "mirrorstand", "mirror", "ayne", "ayaklı ayna"]);
        table.Add(2032, "mirror_stand02", coins: 400);

        table.Family(Dressers, ["dresser", "şifonyer", "sifonyer", "şifoniyer", "chiffonier"]);
        table.Add(2030, "dresser06", diamonds: 20, level: 8);
        table.Add(2178, "dresser01", diamonds: 25, level: 14, props: Colourable);
        table.Add(2179, "dresser02", coins: 600, props: Colourable);
        table.Add(2180, "dresser03", diamonds: 30, level: 12, props: Colourable);
        table.Add(2181, "dresser04", coins: 650, level: 10, props: Colourable);
        table.Add(2182, "dresser05", coins: 450, props: Colourable);

        return table.Rows;
    }
}
