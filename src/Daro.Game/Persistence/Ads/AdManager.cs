namespace Daro.Game.Persistence;

/// <summary>Keeps one rewarded ad loaded for each placement, shows it, and has the placement's reward granted.</summary>
public sealed partial class AdManager : Singleton<AdManager>
{
    private const float RetrySeconds = 1;

    private static readonly AdType[] LoadedAtLaunch =
    [
        AdType.Money,
        AdType.Enable3XGameSpeed,
        AdType.CompleteCropProgress,
        AdType.DoubleDailyReward,
        AdType.UnlockFarmingSlot,
        AdType.RandomItemWithInterval,
    ];

    private readonly IAdService service = HostServices.Current.Ads;
    private readonly Dictionary<AdType, IRewardedAd> loadedAds = [];
    private bool initialized;

    /// <summary>When the player last accepted the energy bar's offer.</summary>
    public DateTime LastWatchedEnergyOfferDate { get; set; }

    /// <summary>Whether every reward is granted at once, with no ad and no question.</summary>
    public bool IsAdsRemoved =>
        AccountManager.Instance.Account?.Data.AdsRemoved == true || AccountManager.Instance.IsVip(VipType.Platinum);

    public bool AdReady(AdType adType) => IsAdsRemoved || loadedAds.GetValueOrDefault(adType) is { CanShow: true };

    /// <summary>Makes sure that the placement has an ad, or one on its way.</summary>
    public void LoadAdToPlacement(AdType adType)
    {
        if (!initialized || AdReady(adType))
            return;

        loadedAds.GetValueOrDefault(adType)?.Destroy();
        service.Load(UnitIdOf(adType), ad => Keep(adType, ad), error => RetryLoad(adType, error));
    }

    /// <summary>Shows the placement's ad without asking first.</summary>
    public void PlayAd(AdType adType) => Play(adType, question: null);

    public void OnAdFinished(AdType adType)
    {
        GrantReward(adType);
        LoadAdToPlacement(adType);
        SoundManager.Instance.RestoreSound();
    }

    protected override void OnStarted()
    {
        LastWatchedEnergyOfferDate = App.Now.AddHours(-1);
        service.Initialize(OnInitialize);
    }

    private void OnInitialize(bool succeeded)
    {
        if (!succeeded)
        {
            Log.Error("The ad service could not be initialised.");
            service.Initialize(OnInitialize);
            return;
        }

        initialized = true;
        foreach (var adType in LoadedAtLaunch)
            LoadAdToPlacement(adType);
        Log.Info("The ad service is initialised.");
    }

    private void Keep(AdType adType, IRewardedAd ad)
    {
        Log.Info($"Loaded {adType}");
        loadedAds[adType] = ad;
    }

    private async void RetryLoad(AdType adType, string error)
    {
        Log.Error($"Rewarded ad failed: {error}");
        await Delay(RetrySeconds);
        LoadAdToPlacement(adType);
    }

    private void Play(AdType adType, Wording? question)
    {
        if (IsAdsRemoved)
        {
            OnAdFinished(adType);
            return;
        }

        LoadAdToPlacement(adType);
        if (question is { } message)
            PopUp.Ask("Info", message, Show, yes: "Sure", no: "Cancel");
        else
            Show();

        void Show() => loadedAds.GetValueOrDefault(adType)?.Show(() => OnAdFinished(adType));
    }
}
