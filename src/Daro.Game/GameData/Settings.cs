namespace Daro.Game.GameData;

/// <summary>The figures that tune the game, and the identifiers that it passes to services.</summary>
public sealed class Settings
{
    /// <summary>The running game's settings. They are never saved: each start begins from the defaults.</summary>
    public static Settings Instance => App.Current.State<Settings>();

    /// <summary>The account server's address, ending in "/". The host sets it when the game starts.</summary>
    public string ApiBase { get; set; } = "https://localhost/";

    public string PushAppId => "daro";
    public string HighestLevelLeaderBoardId => "leaderboard_highest_level";
    public string RichestLeaderBoardId => "leaderboard_richest";
    public string BasketballScorersLeaderboard => "leaderboard_basketball_scorers";

    /// <summary>Experience gained each night, for each character level.</summary>
    public int DailyExpToBeMultipliedByLevel => 10;

    public int ExpRewardFromConsumingAnItem => 5;
    public int ExpRewardFromReturnWork => 30;

    /// <summary>Real minutes for which the third game speed stays unlocked.</summary>
    public int Enabled3xSpeedDuration => 10;

    /// <summary>In diamonds.</summary>
    public int CharacterSlotUnlockPrice => 100;

    public int FreeWillWaitInSeconds => 5;
    public float CollectableRentExperienceMultiplier => 0.5f;

    /// <summary>Experience for each square metre of a house bought.</summary>
    public int BuyHouseExpMultiplier => 3;

    // The real minutes that each period lasts at game speed 1
    public int FreeTimeInMinute => 10;
    public int SleepTimeInMinute => 10;
    public int WorkTimeMinute => 2;
    public int MorningTimeMinute => 1;

    /// <summary>An absence of this many real minutes, or more, is replayed as exactly one game day.</summary>
    public int IdleClosedGameMinute => 15;

    // Courses
    public int BaseEducationDurationInHours => 5;
    public int ExpRewardPerBaseEducationDuration => 30;

    // Farming, cooking and skills
    public int ExpRewardPerFarmingAction => 8;
    public int SkillRewardPerSeeding => 30;
    public int SkillRewardPerShoveling => 30;
    public int SkillRewardPerWatering => 30;
    public int SkillRewardPerHarvest => 40;

    /// <summary>Coins added to the price of an ingredient bought from the cooking screen.</summary>
    public int IngredientPriceVariance => 5;

    public int SkillRewardPerCooking => 50;
    public int SkillRewardPerMealTaken => 50;
    public int SkillRewardPerUnlockedRecipe => 100;
    public int SkillRewardPerFishing => 10;
    public int ExpRewardForSkillLevelUp => 20;
    public int SkillProgressPerLevel => 2000;

    // Neighbours
    public int ExpRewardPerQuestion => 5;
    public int SocialRewardPerQuestion => 10;
    public int EnergyCostPerQuestion => 5;
    public int ExpRewardPerGift => 15;
    public int SocialRewardPerGift => 20;
    public int EnergyCostPerGift => 10;
    public int MoneyCostPerGift => 15;

    /// <summary>Social need gained every ten game minutes for each neighbour who is visiting.</summary>
    public int PartialExpGainedPerNPCAtHome => 2;

    // Offers; the remote configuration may change the two cycles
    public int RandomItemOfferCycleInSeconds { get; set; } = 5;
    public int MoneyOfferCycleInSeconds { get; set; } = 5;
    public int EnergyItemOfferDurationInSeconds => 5;

    /// <summary>Experience to collect before the wheel can be spun.</summary>
    public int WheelOfLuckRequiredExp => 600;

    // Inventory and pinboard
    public int FreeInventoryRow => 4;
    public int ExtraInventoryRowDiamondPrice => 50;
    public int MaxMissionCount => 4;

    // Pets
    public int FreePetStashRow => 1;
    public int ExtraPetShopRowDiamondPrice => 100;
    public int UnStashPetDiamondPrice => 75;
    public int MaxActivePetCount => 5;
    public int PetFoodPrice => 20;
    public int PetFoodDiamondPrice => 5;
    public int PetWaterPrice => 10;

    /// <summary>The share of its price that sold furniture pays back.</summary>
    public float FurnitureSellingPriceMultiplier => 0.8f;

    // The ad unit of each placement
    public string Ad_DoubleDailyReward => "ad_double_daily_reward";
    public string Ad_DoubleWorkIncome => "ad_double_work_income";
    public string Ad_EducationSpeedUp => "ad_education_speed_up";
    public string Ad_FarmSpeedUp => "ad_farm_speed_up";
    public string Ad_FarmUnlock => "ad_farm_unlock";
    public string Ad_GameSpeedUp => "ad_game_speed_up";
    public string Ad_MoneyOffer => "ad_money_offer";
    public string Ad_PinboardRenew => "ad_pinboard_renew";
    public string Ad_RandomItem => "ad_random_item";
    public string Ad_RecipeUnlock => "ad_recipe_unlock";
    public string Ad_RespinWheel => "ad_respin_wheel";
    public string Ad_SingleItem => "ad_single_item";
    public string Ad_RestorePetStats => "ad_restore_pet_stats";
    public string Ad_RefillPetFood => "ad_refill_pet_food";
}
