/*
 * Numbers each daily task so that the table, the texts and the saves can refer to it by the same
 * id. DailyTaskTable gives every id here one row with a reward and a lowest level, and
 * DailyTaskModel builds its text keys from the number. DailyTaskSave stores the bare numbers, so
 * renumbering a task would make existing saves point to another one.
 */
namespace Daro.Game.GameData;

/// <summary>The ids under which progress on the daily tasks is reported and saved.</summary>
public static class DailyTaskIds
{
    public const int WatchTv = 1;
    public const int PlayComputerGame = 2;
    public const int ChatOnline = 3;
    public const int InviteNeighbour = 4;
    public const int AskNeighbour = 5;
    public const int GiftNeighbour = 6;
    public const int WorkHard = 7;
    public const int WorkCasually = 8;
    public const int WorkSocially = 9;
    public const int EarnNeedBonus = 10;
    public const int BuyFurnitureOrClothes = 11;
    public const int ComposeOnGuitar = 12;
    public const int ComposeOnPiano = 13;
    public const int PaintPicture = 14;
    /// <summary>
    /// The number reaches the text keys: 15 gives "DailyTask-15", "DailyTask-15-Desc" and
    /// "DailyTask-15-How".
    /// </summary>
    public const int Harvest = 15;
    public const int CookTomatoSoup = 16;
    public const int CookSalad = 17;
    public const int CookHamburger = 18;
    public const int CookPizza = 19;
    public const int CookSushi = 20;
    public const int CookMeat = 21;
    public const int CookApplePie = 22;
    public const int CookMilkshake = 23;
    public const int CookCake = 24;
    public const int EatCookedDish = 25;
    public const int ShopAtSupermarket = 26;
    public const int FillFun = 27;
    public const int FillSocial = 28;
    public const int CatchFish = 29;
    public const int SpinWheel = 30;
    public const int WaterCrop = 31;
    public const int Wash = 32;
    public const int CompleteMission = 33;
}
