using static Daro.Game.GameData.DailyTaskIds;

namespace Daro.Game.GameData;

/// <summary>The tasks from which each day's list is drawn.</summary>
internal static class DailyTaskTable
{
    // csharpier-ignore
    public static IReadOnlyList<DailyTaskModel> Rows() =>
    [
        new() { Id = WatchTv, Money = 2, Level = 1 },
        new() { Id = PlayComputerGame, Money = 2, Level = 5 },
        new() { Id = ChatOnline, Money = 2, Level = 5 },
        new() { Id = InviteNeighbour, Money = 10, Level = 10 },
        new() { Id = AskNeighbour, Money = 2, Level = 1 },
        new() { Id = GiftNeighbour, Money = 10, Level = 1 },
        new() { Id = WorkHard, Money = 5, Level = 1 },
        new() { Id = WorkCasually, Money = 5, Level = 1 },
        new() { Id = WorkSocially, Money = 5, Level = 1 },
        new() { Id = EarnNeedBonus, Money = 5, Level = 1 },
        new() { Id = BuyFurnitureOrClothes, Money = 15, Level = 1 },
        new() { Id = ComposeOnGuitar, Money = 30, Level = 5 },
        new() { Id = ComposeOnPiano, Money = 30, Level = 5 },
        new() { Id = PaintPicture, Money = 30, Level = 5 },
        new() { Id = Harvest, Money = 10, Level = 1 },
        new() { Id = CookTomatoSoup, Money = 20, Level = 5 },
        new() { Id = CookSalad, Money = 20, Level = 5 },
        new() { Id = CookHamburger, Money = 20, Level = 5 },
        new() { Id = CookPizza, Money = 20, Level = 5 },
        new() { Id = CookSushi, Money = 20, Level = 5 },
        new() { Id = CookMeat, Money = 20, Level = 5 },
        new() { Id = CookApplePie, Money = 20, Level = 5 },
        new() { Id = CookMilkshake, Money = 20, Level = 5 },
        new() { Id = CookCake, Money = 20, Level = 5 },
        new() { Id = EatCookedDish, Money = 5, Level = 5 },
        new() { Id = ShopAtSupermarket, Money = 3, Level = 1 },
        new() { Id = FillFun, Money = 10, Level = 1 },
        new() { Id = FillSocial, Money = 10, Level = 1 },
        new() { Id = CatchFish, Money = 15, Level = 1 },
        new() { Id = SpinWheel, Money = 50, Level = 1 },
        new() { Id = WaterCrop, Money = 3, Level = 1 },
        new() { Id = Wash, Money = 3, Level = 1 },
        new() { Id = CompleteMission, Money = 20, Level = 1 },
    ];
}
