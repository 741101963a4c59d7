namespace Daro.Game.Events;

/// <summary>Opens the shop and grants its packages. There are no payments: choosing a package is enough.</summary>
public sealed partial class IAPManager : Singleton<IAPManager>
{
    private IAPScreenController? iapScreenController;

    /// <summary>Whether Halloween is on and the account has yet to be given this year's gift.</summary>
    public static bool HalloweenGiftIsDue =>
        SpecialEventManager.Instance.Running(SpecialEventType.Halloween) is { } halloween
        && !(AccountData.SpecialEventItemGifts.GetValueOrDefault(halloween.Id)?.Date >= halloween.StartDate);

    private static bool InPlay => GameManager.InstanceOrNull is not null;
    private static AccountData AccountData => AccountManager.Instance.Account!.Data;

    /// <summary>Outside play: the character whose files are open, or else the one last played, if it is still there.</summary>
    private static string? CharacterOutsidePlay
    {
        get
        {
            var saves = SaveManager.Instance;
            string?[] candidates = [saves.ActiveCharacter, saves.Load<string>(SaveManager.LastCharacterKey)];
            return candidates.FirstOrDefault(name =>
                name is not null && saves.ExistsData(SaveDataType.Character, name)
            );
        }
    }

    /// <summary>Opens the shop at one of <see cref="ShopSections"/>, or scrolls the open shop there.</summary>
    public void OpenPackages(string? scrollTo)
    {
        if (iapScreenController.Exists())
        {
            iapScreenController.ScrollToSection(scrollTo);
            return;
        }
        iapScreenController = Resources.Instantiate<IAPScreenController>(IAPScreenView.Path);
        iapScreenController.ScrollTo = scrollTo;

        // Everything else is a character's, and outside play there is none to give it to.
        if (!InPlay)
            iapScreenController.SetMenus(ShopSections.Diamond, ShopSections.Vip, ShopSections.NoAds);
    }

    /// <summary>The main menu's shop.</summary>
    public void OpenSimplePackages()
    {
        if (!iapScreenController.Exists())
            OpenPackages(ShopSections.Diamond);
    }

    /// <summary>Grants the package with this key, if there is one, and closes the shop.</summary>
    public void Proceed(string key)
    {
        if (Package.Find(key) is not { } package)
            return;
        Grant(package);
        iapScreenController.OrNull()?.OnClose();
        if (HalloweenGiftIsDue)
            GiveHalloweenGift();
        if (key == ActiveSpecialOffer?.DiscountedProductId)
            MarkSpecialOfferTaken();
    }

    protected override void OnCreated()
    {
        SaveManager.Instance.RemoteConfigLoadedAction.Add(this, RemoteConfigFetched);
        App.Scenes.ActiveChanged.Add(this, SceneChanged);
    }

    private void Grant(Package package)
    {
        if (package.Diamonds > 0)
            AccountManager.Instance.AddDiamond(package.Diamonds, animated: true);
        else if (package.Vip is { } tier)
            AccountManager.Instance.SetVip(tier);
        else if (package.Key == Package.NoAdsKey)
            RemoveAds();
        else if (package.Key == Package.CleanerRobotKey)
            GiveCleanerRobot();
        else
            HouseManager.Instance.AddItems(package.Furniture, animated: true);
    }

    private void RemoveAds()
    {
        AccountData.AdsRemoved = true;
        AccountManager.Instance.SaveAccount();
        if (iapScreenController.Exists())
            PopUp.Tell("Info", "AdsRemoved");
    }

    private static void GiveCleanerRobot()
    {
        var house = HouseManager.Instance;
        house.AddItems([ItemIds.CleanerRobot], animated: false);
        if (house.IsCleanerRobotPlaceable())
            Resources.Instantiate(CleaningBotInfoView.Path);
        else
            house.FurniturePurchased(ItemIds.CleanerRobot, place: false);
    }

    // Outside play it goes into the saved furniture; with no character yet to keep it, a later package brings it.
    private static void GiveHalloweenGift()
    {
        if (InPlay)
        {
            HouseManager.Instance.AddItems([ItemIds.Scarecrow], animated: false);
            UIManager.Instance.DisplayAdRewardInfo(ItemIds.Scarecrow);
        }
        else if (CharacterOutsidePlay is { } character)
            SaveManager.Instance.AddHouseItems([ItemIds.Scarecrow], character);
        else
            return;
        AccountData.SpecialEventItemGifts[SpecialEventType.Halloween] = new SpecialEventGiftSave
        {
            ItemId = ItemIds.Scarecrow,
            Date = App.Now,
        };
        AccountManager.Instance.SaveAccount();
    }
}
