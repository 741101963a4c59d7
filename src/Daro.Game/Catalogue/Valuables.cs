/*
 * Builds the catalogue rows for crafted works, potions, buffs, coupons, chests and two plain
 * items, with one helper for each kind. A helper fills in what its kind has in common, so a row
 * states just what differs. Crafted works, potions and buffs have one price for the whole kind,
 * while coupons, chests and plain items pass their own. Rows runs the helpers anew on each call,
 * so two calls give separate objects with the same ids.
 */
namespace Daro.Game.Catalogue;

/// <summary>The inventory items that are not food.</summary>
internal static class Valuables
{
    // Rewards draw a buff or a chest by counting on from the first, so the ids of each kind stay consecutive.
    public static IEnumerable<InventoryItem> Rows() =>
        [
            Crafted(10000, "Composition", SkillIds.Music),
            Crafted(10002, "Picture", SkillIds.Painting),
            Potion(11000, "Potion-Fun", difficulty: 7, fun: 100),
            Potion(11001, "Potion-Energy", difficulty: 4, energy: 100),
            Potion(11002, "Potion-Job-Exp", difficulty: 7, jobExperience: 100),
            Potion(11003, "Potion-Social", difficulty: 7, social: 100),
            Potion(11004, "Potion-Exp", difficulty: 7, experience: 100),
            Buff(11500, "Buff-Exp", BuffType.Experience, minutes: 20),
            Buff(11501, "Buff-Work-Exp", BuffType.JobExperience, minutes: 30),
            Buff(11502, "Buff-Skill", BuffType.SkillPoint, minutes: 20),
            Coupon(11600, "Coupon-20", coins: 3, percent: 20),
            Coupon(11601, "Coupon-30", coins: 5, percent: 30),
            Coupon(11602, "Coupon-40", coins: 7, percent: 40),
            Coupon(11603, "Coupon-50", coins: 10, percent: 50),
            Chest(11700, "Common-Chest", coins: 100, keys: 1, experience: 20),
            Chest(11701, "Rare-Chest", coins: 200, keys: 3, experience: 40),
            Chest(11702, "Epic-Chest", coins: 300, keys: 5, experience: 60),
            Plain(11750, "Chest-Key", coins: 50, ObtaineType.Chest, InventoryItemType.Chest),
            Plain(11751, "Treasure-Map", coins: 1500, ObtaineType.IAPShop, InventoryItemType.TreasureMap),
        ];

    /// <summary>
    /// The skill goes into ObtainedById, which with ObtaineType.Skill ties the work to the skill it
    /// comes from. Both works share the price of 50 and the difficulty of 5.
    /// </summary>
    private static CraftedItem Crafted(int id, string key, int skill) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = ObtaineType.Skill,
            InventoryType = InventoryItemType.Skill,
            Price = 50,
            DifficultyToObtain = 5,
            ObtainedById = skill,
        };

    /// <summary>
    /// Effects that a row leaves out stay 0: Potion-Fun passes fun: 100 and so gets 0 for Energy,
    /// Social, Experience and JobExperience. Difficulty has no default and must be given.
    /// </summary>
    private static PotionItem Potion(
        int id,
        string key,
        float difficulty,
        int energy = 0,
        int fun = 0,
        int social = 0,
        int experience = 0,
        int jobExperience = 0
    ) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = ObtaineType.Potion,
            InventoryType = InventoryItemType.Potion,
            Price = 5,
            DifficultyToObtain = difficulty,
            Energy = energy,
            Fun = fun,
            Social = social,
            Experience = experience,
            JobExperience = jobExperience,
        };

    /// <summary>
    /// Multiplier is fixed at 2 here, so rows differ just in type and duration; a buff of another
    /// strength would need a new parameter.
    /// </summary>
    private static BuffItem Buff(int id, string key, BuffType type, int minutes) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = ObtaineType.Buff,
            InventoryType = InventoryItemType.Buff,
            Price = 10,
            Type = type,
            DurationInMinutes = minutes,
            Multiplier = 2,
        };

    /// <summary>
    /// Percent is a whole number, not a fraction: Coupon-20 has a Price of 3 and a Percent of 20.
    /// </summary>
    private static CouponItem Coupon(int id, string key, int coins, int percent) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = ObtaineType.Coupon,
            InventoryType = InventoryItemType.Coupon,
            Price = coins,
            Percent = percent,
        };

    /// <summary>
    /// Price and KeyRequirements are separate figures: the rare chest is priced at 200 and asks for
    /// 3 keys.
    /// </summary>
    private static ChestItem Chest(int id, string key, int coins, int keys, int experience) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = ObtaineType.Chest,
            InventoryType = InventoryItemType.Chest,
            Price = coins,
            KeyRequirements = keys,
            Exp = experience,
        };

    /// <summary>
    /// The caller gives source and type, as these items form no kind of their own. Chest-Key has
    /// the same ObtainedBy and InventoryType as the chests but is no ChestItem, so those two values
    /// alone do not tell them apart.
    /// </summary>
    private static InventoryItem Plain(int id, string key, int coins, ObtaineType source, InventoryItemType type) =>
        new()
        {
            Id = id,
            Key = key,
            ObtainedBy = source,
            InventoryType = type,
            Price = coins,
        };
}
