/*
 * Names catalogue ids so that rules can refer to an item without a bare number. Each value must
 * equal the Id of its catalogue row; nothing here checks it, and ItemDatabase.GetById returns null
 * for an id that has no row. RecipeDatabase writes the same numbers out: its tomato soup makes
 * 9014 from three units of 9002.
 */
namespace Daro.Game.GameData;

/// <summary>The catalogue ids of the items that the game's rules name.</summary>
public static class ItemIds
{
    /// <summary>
    /// Negative yet valid, so a test such as id &lt; 0 cannot stand for "no item".
    /// </summary>
    public const int Body = -1;
    public const int TutorialFlower = 2051;
    public const int Scarecrow = 2396;
    public const int CleanerRobot = 2401;
    public const int Tomato = 9002;
    public const int TomatoSoup = 9014;
    public const int StrawberryCake = 9022;
    public const int Fish = 9024;
    public const int Lobster = 9027;
    public const int Crab = 9028;
    public const int Composition = 10000;
    public const int Picture = 10002;
    public const int FunPotion = 11000;
    public const int EnergyPotion = 11001;
    public const int JobExperiencePotion = 11002;
    public const int SocialPotion = 11003;
    public const int ExperiencePotion = 11004;
    public const int ExperienceBuff = 11500;
    public const int JobExperienceBuff = 11501;
    public const int SkillBuff = 11502;
    public const int Coupon20 = 11600;
    public const int Coupon30 = 11601;
    public const int Coupon40 = 11602;
    public const int Coupon50 = 11603;
    public const int CommonChest = 11700;
    public const int RareChest = 11701;
    public const int EpicChest = 11702;
    public const int ChestKey = 11750;
    public const int TreasureMap = 11751;
}
