namespace Daro.Game.Events;

/// <summary>The picture of each daily task and achievement.</summary>
internal static class TaskIcons
{
    // csharpier-ignore
    public static string Of(DailyTaskModel task) => task.Id switch
    {
        DailyTaskIds.WatchTv               => "Icons/grey-icons/watch-tv",
        DailyTaskIds.PlayComputerGame      => "Icons/grey-icons/game",
        DailyTaskIds.ChatOnline            => "Icons/grey-icons/chat",
        DailyTaskIds.InviteNeighbour       => "Icons/grey-icons/knockdoor",
        DailyTaskIds.AskNeighbour          => "ask",
        DailyTaskIds.GiftNeighbour         => "gift",
        DailyTaskIds.WorkHard              => "job-exp",
        DailyTaskIds.WorkCasually          => "job",
        DailyTaskIds.WorkSocially          => "people",
        DailyTaskIds.EarnNeedBonus         => "money-bag",
        DailyTaskIds.BuyFurnitureOrClothes => "sofa",
        DailyTaskIds.ComposeOnGuitar       => "Icons/grey-icons/guitar",
        DailyTaskIds.ComposeOnPiano        => "Icons/grey-icons/piano",
        DailyTaskIds.PaintPicture          => "Icons/grey-icons/paint",
        DailyTaskIds.Harvest               => "Icons/grey-icons/harvest",
        DailyTaskIds.CookTomatoSoup        => "Icons/meals/tomatosoup",
        DailyTaskIds.CookSalad             => "Icons/meals/salad",
        DailyTaskIds.CookHamburger         => "Icons/meals/hamburger",
        DailyTaskIds.CookPizza             => "Icons/meals/pizza",
        DailyTaskIds.CookSushi             => "Icons/meals/sushi",
        DailyTaskIds.CookMeat              => "Icons/meals/meatfood",
        DailyTaskIds.CookApplePie          => "Icons/meals/applepie",
        DailyTaskIds.CookMilkshake         => "Icons/meals/strawberrymilkshake",
        DailyTaskIds.CookCake              => "Icons/meals/strawberrycake",
        DailyTaskIds.EatCookedDish         => "meal",
        DailyTaskIds.ShopAtSupermarket     => "cart",
        DailyTaskIds.FillFun               => "fun",
        DailyTaskIds.FillSocial            => "social",
        DailyTaskIds.CatchFish             => "fishing",
        DailyTaskIds.SpinWheel             => "wheel",
        DailyTaskIds.WaterCrop             => "Icons/grey-icons/water",
        DailyTaskIds.Wash                  => "Icons/grey-icons/shower",
        DailyTaskIds.CompleteMission       => "pin",
        _                                  => "task",
    };

    // csharpier-ignore
    public static string Of(AchievementModel feat) => feat.Key switch
    {
        AchievementKeys.Tenant            => "key",
        AchievementKeys.Industrious       => "job",
        AchievementKeys.HardWorker        => "job-exp",
        AchievementKeys.Energetic         => "Icons/potions-and-buffs/potion-energy",
        AchievementKeys.Irrigator         => "Icons/grey-icons/water",
        AchievementKeys.GoodNeighbour     => "gift",
        AchievementKeys.FarmBoy           => "Icons/grey-icons/harvest",
        AchievementKeys.Glutton           => "meal",
        AchievementKeys.BookWorm          => "book",
        AchievementKeys.LonelyFisherman   => "fishing",
        AchievementKeys.Spinner           => "wheel",
        AchievementKeys.ManOfDuty         => "task",
        AchievementKeys.Chester           => "chest-1",
        AchievementKeys.Hospitable        => "Icons/grey-icons/knockdoor",
        AchievementKeys.LovableRogue      => "heart",
        AchievementKeys.EndOfTheLease     => "home",
        AchievementKeys.Landlord          => "money-bag",
        AchievementKeys.Scholar           => "education",
        AchievementKeys.SerialInvestor    => "map",
        AchievementKeys.King              => "vip",
        AchievementKeys.BasketballStar    => "Icons/grey-icons/basketball-single",
        AchievementKeys.Unpolluted        => "Icons/grey-icons/clean",
        AchievementKeys.Cheapster         => "cart",
        AchievementKeys.TheLastSecondSave => "bladder",
        AchievementKeys.Skilled           => "skill",
        _                                 => "trophy",
    };
}
