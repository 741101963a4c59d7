/*
 * Starts the ad of each placement, and maps a placement to its ad unit and its reward. The public
 * methods all end in Play, some through PlayAd, which asks no question. Play requests an ad by way
 * of LoadAdToPlacement, which takes the unit from UnitIdOf; once the ad is finished, OnAdFinished
 * calls GrantReward and requests the next one. While IsAdsRemoved holds, Play goes straight to
 * OnAdFinished, so the same reward comes without question or ad. A new AdType needs an arm in
 * UnitIdOf, which throws without one, and a case in GrantReward.
 */
namespace Daro.Game.Persistence;

// The fourteen placements. The manager that grants a reward holds its target, chosen before the ad.
public sealed partial class AdManager
{
    public void PlayOfferRandomItemVideo() => PlayAd(AdType.RandomItemWithInterval);

    public void PlayOfferMoneyVideo() => PlayAd(AdType.Money);

    /// <summary>
    /// LoadedAtLaunch leaves this placement out, so its first ad is requested by an AdButton when
    /// it starts, or else by Play, whose Show does nothing if the ad has not arrived yet.
    /// </summary>
    public void PlayDoubleWorkIncomeVideo() => PlayAd(AdType.DoubleWorkIncome);

    public void PlayDoubleDailyRewardVideo() => PlayAd(AdType.DoubleDailyReward);

    public void PlayFarmSlotUnlockVideo() => PlayAd(AdType.UnlockFarmingSlot);

    public void PlayReSpinWheelOfLuckVideo() => PlayAd(AdType.ReSpinWheelOfLuck);

    /// <summary>
    /// Play requests the ad before it asks, and looks it up only once the player agrees, so an ad
    /// that arrives while the question is open is still shown.
    /// </summary>
    public void PlayEnable3xSpeedVideo() => Play(AdType.Enable3XGameSpeed, "WatchEnable3xSpeedConfirmation");

    public void PlayEducationSpeedUpVideo() =>
        Play(AdType.DecreaseEducationDuration, "WatchDecreaseEducationDurationConfirmation");

    public void PlayCropDurationVideo() => Play(AdType.CompleteCropProgress, "WatchCropDurationConfirmation");

    public void PlayUnlockRecipeVideo() => Play(AdType.UnlockRecipe, "WatchUnlockRecipeConfirmation");

    public void PlayPinboardRefreshVideo() => Play(AdType.PinboardRefresh, "WatchRefreshPinboardConfirmation");

    public void PlayRestorePetStatsVideo() => Play(AdType.RestorePetStats, "WatchRestorePetStatsConfirmation");

    public void PlayRefillPetFoodVideo() => Play(AdType.RefillPetFood, "WatchRefillPetFoodConfirmation");

    /// <summary>
    /// The name only fills the question: GrantReward passes no item on, so InventoryManager must
    /// hold it before the call. Without ask the question is a typed null, which makes Play show the
    /// ad at once.
    /// </summary>
    public void PlayItemVideo(string name, bool ask) =>
        Play(AdType.Item, ask ? UiKit.Format("WatchItemOfferConfirmation", name) : default(Wording?));

    // csharpier-ignore
    private static string UnitIdOf(AdType adType) => adType switch
    {
        AdType.RandomItemWithInterval    => Settings.Instance.Ad_RandomItem,
        AdType.Money                     => Settings.Instance.Ad_MoneyOffer,
        AdType.DoubleWorkIncome          => Settings.Instance.Ad_DoubleWorkIncome,
        AdType.DoubleDailyReward         => Settings.Instance.Ad_DoubleDailyReward,
        AdType.Enable3XGameSpeed         => Settings.Instance.Ad_GameSpeedUp,
        AdType.DecreaseEducationDuration => Settings.Instance.Ad_EducationSpeedUp,
        AdType.UnlockFarmingSlot         => Settings.Instance.Ad_FarmUnlock,
        AdType.CompleteCropProgress      => Settings.Instance.Ad_FarmSpeedUp,
        AdType.UnlockRecipe              => Settings.Instance.Ad_RecipeUnlock,
        AdType.Item                      => Settings.Instance.Ad_SingleItem,
        AdType.ReSpinWheelOfLuck         => Settings.Instance.Ad_RespinWheel,
        AdType.PinboardRefresh           => Settings.Instance.Ad_PinboardRenew,
        AdType.RestorePetStats           => Settings.Instance.Ad_RestorePetStats,
        AdType.RefillPetFood             => Settings.Instance.Ad_RefillPetFood,
        _ => throw new ArgumentOutOfRangeException(nameof(adType)),
    };

    // csharpier-ignore
    private static void GrantReward(AdType adType)
    {
        // A value without a case grants nothing and raises no error. OnAdFinished runs this before
        // it reloads the placement and restores the sound, so a grant that throws stops both.
        switch (adType)
        {
            case AdType.RandomItemWithInterval:    EventQuestManager.Instance.GiveOfferRandomItemFromAd(); break;
            case AdType.Money:                     EventQuestManager.Instance.GiveOfferMoneyFromAd(); break;
            case AdType.DoubleWorkIncome:          CharacterManager.Instance.GiveDoubleWorkIncomeFromAd(); break;
            case AdType.DoubleDailyReward:         EventQuestManager.Instance.GiveDoubleDailyRewardFromAd(); break;
            case AdType.Enable3XGameSpeed:         Grant3xSpeed(); break;
            case AdType.DecreaseEducationDuration: EducationManager.Instance.SpeedUpFromAd(); break;
            case AdType.UnlockFarmingSlot:         FarmManager.Instance.UnlockSlot(); break;
            case AdType.CompleteCropProgress:      FarmManager.Instance.ReduceDuration(); break;
            case AdType.UnlockRecipe:              CookManager.Instance.UnlockRecipe(-1); break;
            case AdType.Item:                      InventoryManager.Instance.AddItemFromAd(); break;
            case AdType.ReSpinWheelOfLuck:         EventQuestManager.Instance.GiveReSpinWheelOfLuckFromAd(); break;
            case AdType.PinboardRefresh:           EventQuestManager.Instance.RefreshPinboardMissions(); break;
            case AdType.RestorePetStats:           PetManager.Instance.RestorePetStatsFromAd(); break;
            case AdType.RefillPetFood:             PetManager.Instance.RefillFoodFromAd(); break;
        }
    }

    private static void Grant3xSpeed()
    {
        TimeManager.Instance.Enable3xSpeed();
        UIManager.Instance.HighlightGameSpeedButton();
        SoundManager.Instance.PlayEffect("success");
    }
}
