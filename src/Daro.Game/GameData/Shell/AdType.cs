/*
 * Tells apart the offers behind a rewarded ad; the members have explicit consecutive values from 0
 * to 13, with RandomItemWithInterval as the enum's default.
 */
namespace Daro.Game.GameData;

/// <summary>The places where a rewarded ad is offered.</summary>
public enum AdType
{
    RandomItemWithInterval = 0,
    Money = 1,
    DoubleWorkIncome = 2,
    DoubleDailyReward = 3,
    Enable3XGameSpeed = 4,
    DecreaseEducationDuration = 5,
    UnlockFarmingSlot = 6,
    CompleteCropProgress = 7,
    UnlockRecipe = 8,
    Item = 9,
    ReSpinWheelOfLuck = 10,
    PinboardRefresh = 11,
    RestorePetStats = 12,
    RefillPetFood = 13,
}
