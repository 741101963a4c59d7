/*
 * Supplies a single row, the cleaner robot, given no price but marked notSale with a limit of 1
 * and a shop package; ItemTable.Rows later sorts it by id.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Pieces that come only with a shop package.</summary>
internal static class SpecialFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Special);

        table.Family(Default, ["temizlik", "robot", "cleaner"]);
        table.Add(2401, "CleanerRobot", props: Fun, notSale: true, limit: 1, package: ShopSections.CleaningBot);

        return table.Rows;
    }
}
