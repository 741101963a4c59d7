/*
 * Collects the achievement identifiers as constants, so that callers do not repeat the raw
 * strings. Each value is "achievement_" followed by the constant's name in lower case, with
 * underscores between the words. The string is what identifies the achievement: renaming a
 * constant leaves it unchanged, while editing the text makes it a different identifier.
 */
namespace Daro.Game.GameData;

/// <summary>The identifiers by which achievements are unlocked.</summary>
public static class AchievementKeys
{
    /// <summary>
    /// As a const, the text is copied into any assembly that uses it, which must be rebuilt after a
    /// change.
    /// </summary>
    public const string Tenant = "achievement_tenant";
    public const string Industrious = "achievement_industrious";
    public const string HardWorker = "achievement_hard_worker";
    public const string Energetic = "achievement_energetic";
    public const string Irrigator = "achievement_irrigator";
    public const string GoodNeighbour = "achievement_good_neighbour";
    public const string FarmBoy = "achievement_farm_boy";
    public const string Glutton = "achievement_glutton";
    public const string BookWorm = "achievement_book_worm";
    public const string LonelyFisherman = "achievement_lonely_fisherman";
    public const string Spinner = "achievement_spinner";
    public const string ManOfDuty = "achievement_man_of_duty";
    public const string Chester = "achievement_chester";
    public const string Hospitable = "achievement_hospitable";
    public const string LovableRogue = "achievement_lovable_rogue";
    public const string EndOfTheLease = "achievement_end_of_the_lease";
    public const string Landlord = "achievement_landlord";
    public const string Scholar = "achievement_scholar";
    public const string SerialInvestor = "achievement_serial_investor";
    public const string King = "achievement_king";
    public const string BasketballStar = "achievement_basketball_star";
    public const string Unpolluted = "achievement_unpolluted";
    public const string Cheapster = "achievement_cheapster";
    public const string TheLastSecondSave = "achievement_the_last_second_save";
    public const string Skilled = "achievement_skilled";
}
