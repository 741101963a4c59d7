/*
 * Lists pet furniture as rows of one FurnitureTable, with a Family call giving a subcategory and
 * Turkish and English words ahead of the Add calls it introduces. ItemTable.Rows sorts furniture
 * by id afterwards, so rows here can be grouped by subject, as 2411 is beside 2404, without
 * changing the catalogue order.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Beds, bowls and toys for cats and dogs.</summary>
internal static class PetFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Pets);

        table.Family(Default, ["yatak", "bed"]);
        // Cat | Dog joins two ItemProp values with a bitwise or, so one row carries both animals.
        table.Add(2402, "CatBed", coins: 1000, props: Cat | Dog);
        table.Add(2407, "DogBed", coins: 1000, props: Cat | Dog);

        table.Family(Default, ["kedi", "oyuncak", "toy", "cat", "pole"]);
        table.Add(2403, "CatScratchPole", diamonds: 50, props: Cat);

        table.Family(Default, ["kedi", "köpek", "dog", "cat", "bowl", "mama", "food"]);
        table.Add(2404, "FoodBowl", coins: 400, props: Cat | Dog, usageLimit: true);
        // The three upgrades, 2410 to 2412, pass the automated flag and a package where the basic
        // pieces pass coins and usageLimit.
        table.Add(2411, "FoodBowlUpgrade", props: Cat | Dog, automated: true, package: ShopSections.PetBundle);

        table.Family(Default, ["kedi", "köpek", "dog", "cat", "litter", "kum"]);
        table.Add(2405, "LitterBox", coins: 800, props: Cat | Dog, usageLimit: true);

        table.Family(Default, ["kedi", "köpek", "dog", "cat", "water", "su"]);
        table.Add(2406, "WaterBowl", coins: 400, props: Cat | Dog, usageLimit: true);

        table.Family(Default, ["köpek", "kemik", "bone", "dog"]);
        table.Add(2408, "DogBone", diamonds: 30, props: Dog);

        table.Family(Default, ["bath", "pet", "banyo"]);
        table.Add(2409, "PetBath", coins: 900, props: Cat | Dog);

        table.Family(Default, ["bowl", "water", "su"]);
        table.Add(2410, "WaterBowlUpgrade", props: Cat | Dog, automated: true, package: ShopSections.PetBundle);

        table.Family(Default, ["bowl", "litter", "kum"]);
        table.Add(2412, "LitterBoxUpgrade", props: Cat | Dog, automated: true, package: ShopSections.PetBundle);

        return table.Rows;
    }
}
