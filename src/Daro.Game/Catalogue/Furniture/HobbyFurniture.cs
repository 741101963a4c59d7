/*
 * Builds the three Hobby rows, each with its own Family call so that the guitar, easel and piano
 * keep separate search words.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>The pieces on which a skill is practised.</summary>
internal static class HobbyFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Hobby);

        table.Family(Default, ["guitar", "music", "hobi", "gitar", "hobby", "müzik"]);
        // Skill is passed on each row because the table does not derive it from the Hobby type.
        table.Add(2001, "guitar", coins: 250, props: Skill);

        table.Family(Default, ["paint", "easel", "boyama", "tuval", "hobi", "hobby", "resim"]);
        table.Add(2002, "easel", coins: 150, props: Skill);

        table.Family(Default, ["piano", "music", "hobi", "piyano", "hobby", "müzik"]);
        table.Add(2003, "piano", coins: 400, props: Skill);

        return table.Rows;
    }
}
