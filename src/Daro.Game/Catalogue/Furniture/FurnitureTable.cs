/*
 * Turns short calls into full FurnitureItem rows, keeping the type for the whole table and the
 * group and words until the next Family call. Call Family first: before it, rows get the enum's
 * zero value as group and their own key as search word.
 */
namespace Daro.Game.Catalogue;

/// <summary>Collects the furniture rows of one category, family by family.</summary>
internal sealed class FurnitureTable(FurnitureType type)
{
    private readonly List<FurnitureItem> rows = [];
    private FurnitureSubCategory group;
    /// <summary>
    /// Null means that each row falls back to its own key; an empty array is not null and would be
    /// kept as it is.
    /// </summary>
    private string[]? words;

    public IEnumerable<FurnitureItem> Rows => rows;

    /// <summary>Sets the sort group and the search words of the rows that follow.</summary>
    public void Family(FurnitureSubCategory subCategory, string[]? keywords = null) =>
        (group, words) = (subCategory, keywords);

    /// <summary>
    /// Appends without checking, so a repeated id gives two rows.
    /// </summary>
    public void Add(
        int id,
        string key,
        int coins = 0,
        int diamonds = 0,
        int level = 1,
        ItemProp props = 0,
        string? resource = null,
        SpecialEventType? season = null,
        bool notSale = false,
        string? package = null,
        int limit = 0,
        bool automated = false,
        bool usageLimit = false
    ) =>
        rows.Add(
            new FurnitureItem
            {
                Id = id,
                Key = key,
                Type = type,
                SubCategory = group,
                Keywords = words ?? [key],
                ResourceName = resource ?? key,
                Price = coins,
                DiamondPrice = diamonds,
                LevelRequirement = level,
                Props = props,
                SpecialEvent = season,
                NotSale = notSale,
                AvailableFromIAP = package,
                LimitInHouse = limit,
                Automated = automated,
                HasUsageLimit = usageLimit,
            }
        );
}
