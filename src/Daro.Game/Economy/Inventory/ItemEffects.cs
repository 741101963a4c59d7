/*
 * Applies items to the character and words their effects. The bag goes through TryUse, which picks
 * by item type, while the fridge calls Eat directly. Neither takes the unit out of the save: the
 * caller does that with InventoryManager.UseUp, and the bag only when TryUse returned true.
 * Describe and Eat both use FoodValue, so food shows the same amounts that it gives.
 */
namespace Daro.Game.Economy;

/// <summary>What using an item does, and how that is put to the player.</summary>
internal static class ItemEffects
{
    /// <summary>
    /// A potion is refused when a need that it would fill is above this; a need of exactly 95 still
    /// passes.
    /// </summary>
    private const int MostNeedForPotion = 95;
    private const int BladderPerDrink = 5;
    private const int BladderPerMeal = 10;

    private static CharacterManager Player => CharacterManager.Instance;

    private static EventQuestManager Quests => EventQuestManager.Instance;

    /// <summary>Food that is not organic is worth half, to eat and to sell.</summary>
    public static int FoodValue(int organicValue, bool organic) => organic ? organicValue : organicValue / 2;

    /// <summary>One line for each effect.</summary>
    public static IEnumerable<string> Describe(InventoryItem item, bool organic) =>
        item switch
        {
            FoodItem food => Gains(organic, (food.Energy, "Energy"), (food.Fun, "Fun")),
            PotionItem potion => Gains(
                full: true,
                (potion.Energy, "Energy"),
                (potion.Fun, "Fun"),
                (potion.Social, "Social"),
                (potion.Experience, "Experience"),
                (potion.JobExperience, "JobExperience")
            ),
            BuffItem buff =>
            [
                Texts.Format("BuffDesc", buff.Multiplier, Texts.Get(buff.Type.ToString())),
                $"{buff.DurationInMinutes} {Texts.Get("ShortMinute")}",
            ],
            _ => [],
        };

    /// <summary>Has the effect of a unit used from the bag; false if it cannot be used now.</summary>
    public static bool TryUse(InventoryItem item, bool organic)
    {
        switch (item)
        {
            case FoodItem food:
                Eat(food, organic);
                Player.AddBladder(food.Drink ? BladderPerDrink : BladderPerMeal);
                return true;
            case PotionItem potion:
                return TryDrink(potion);
            // The guard itself starts the buff. If StartBuff returns false, the item falls through
            // to the default case, which accepts nothing but treasure maps.
            case BuffItem buff when Player.StartBuff(buff):
                Quests.UnlockAchievement(AchievementKeys.BookWorm);
                return true;
            default:
                return item.InventoryType == InventoryItemType.TreasureMap && TryStartTreasureHunt();
        }
    }

    /// <summary>
    /// Changes only the needs and the daily task, which counts nothing but food obtained by a
    /// recipe.
    /// </summary>
    public static void Eat(FoodItem food, bool organic)
    {
        Player.AddEnergy(FoodValue(food.Energy, organic));
        Player.AddFun(FoodValue(food.Fun, organic));
        if (food.ObtainedBy == ObtaineType.Recipe)
            Quests.CompleteTask(DailyTaskIds.EatCookedDish);
    }

    /// <summary>
    /// Amounts of zero or less get no line. Potions pass full as true, so their amounts are not
    /// halved.
    /// </summary>
    private static IEnumerable<string> Gains(bool full, params (int Amount, string Key)[] gains) =>
        gains.Where(gain => gain.Amount > 0).Select(gain => $"+{FoodValue(gain.Amount, full)} {Texts.Get(gain.Key)}");

    private static bool TryDrink(PotionItem potion)
    {
        var character = Player.Character;
        var isWanted =
            TryFill("Energy", character.Energy, potion.Energy, Player.AddEnergy)
            && TryFill("Fun", character.Fun, potion.Fun, Player.AddFun)
            && TryFill("Social", character.Social, potion.Social, Player.AddSocial);
        if (!isWanted)
            return false;

        Player.AddExperience(potion.Experience, animated: true);
        Player.AddJobExperience(potion.JobExperience, animated: true);
        Player.AddBladder(BladderPerDrink);
        if (potion.Id == ItemIds.EnergyPotion)
            Quests.UnlockAchievement(AchievementKeys.Energetic);
        return true;
    }

    /// <summary>
    /// A need that the potion does not touch counts as passed, so a full Fun never blocks a potion
    /// that gives only energy. For one it does touch, a need of 96 warns and returns false, while
    /// 95 has the amount added.
    /// </summary>
    private static bool TryFill(string needKey, float need, int amount, Action<float> add)
    {
        if (amount <= 0)
            return true;
        if (need > MostNeedForPotion)
        {
            PopUp.Tell("Warning", UiKit.Format("PotionCantUse", Texts.Get(needKey)));
            return false;
        }
        add(amount);
        return true;
    }

    /// <summary>
    /// The order matters: StartEvent is reached only in free time and outside a tutorial lesson,
    /// and its result then decides whether the map is used up.
    /// </summary>
    private static bool TryStartTreasureHunt() =>
        TimeManager.Instance.InGameStatus == InGameStatus.Free
        && !TutorialManager.Instance.IsTeaching
        && Quests.StartEvent(EventMap.TreasureHunt);
}
