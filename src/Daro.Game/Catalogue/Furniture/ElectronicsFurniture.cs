/*
 * Builds the rows of type Electronics, grouped as televisions, stereos, washing machines and
 * computers, by feeding one FurnitureTable and returning what it collected. Family must come
 * before the rows it describes, as its group and words hold until the next call. What a piece
 * offers is set separately through props, so rows of one group can differ in it.
 */
using static Daro.Game.GameData.FurnitureSubCategory;
using static Daro.Game.GameData.ItemProp;

namespace Daro.Game.Catalogue;

/// <summary>Televisions, stereos, computers and washing machines.</summary>
internal static class ElectronicsFurniture
{
    // csharpier-ignore
    public static IEnumerable<FurnitureItem> Rows()
    {
        var table = new FurnitureTable(FurnitureType.Electronics);

        table.Family(TVs, ["tv", "television", "televizyon"]);
        table.Add(2078, "television01", coins: 550, level: 6, props: Fun);
        table.Add(2079, "television02", coins: 300, props: Fun);
        table.Add(2080, "television03", coins: 150, props: Fun);
        table.Add(2081, "television04", coins: 900, level: 13, props: Fun);
        table.Add(2082, "television05", diamonds: 25, level: 25, props: Fun);
        table.Add(2292, "wall_television", coins: 1500, level: 17, props: Fun);

        table.Family(Stereos,
            ["stereo", "radio", "teyp", "teyip", "radyo", "müzik", "müzik çalar", "music", "muzik", "steryo"]);
        table.Add(2075, "stereo01", coins: 250);
        table.Add(2076, "stereo02", diamonds: 20, level: 10);
        table.Add(2077, "stereo03", coins: 500, level: 8);

        table.Family(WashingMachines,
            ["washing machine", "çamaşır makinesi", "çamaşır makinası", "makine", "makina", "camasir"]);
        table.Add(2083, "washing_machine01", coins: 1400, level: 11);
        table.Add(2084, "washing_machine02", coins: 450);

        table.Family(PCs, ["pc", "bilgisayar", "computer"]);
        // The bar joins two flags in one value, so the row carries both Social and Fun.
        table.Add(2000, "gaming_pc", diamonds: 20, level: 25, props: Social | Fun);

        table.Family(PCs, ["pc", "computer", "bilgisayar"]);
        table.Add(2142, "pc", coins: 750, level: 4, props: Social | Fun);

        // The group stays PCs while the words change completely. The arcade machine is thus
        // grouped with the computers but carries Fun without Social.
        table.Family(PCs, ["arcade", "fun", "machine", "game"]);
        table.Add(2273, "arcademachine", diamonds: 30, level: 35, props: Fun);

        return table.Rows;
    }
}
