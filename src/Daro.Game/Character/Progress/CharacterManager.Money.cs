namespace Daro.Game.Character;

public sealed partial class CharacterManager
{
    /// <summary>Earns or spends coins, and saves. An overdraft is refused with a pop-up, and changes nothing.</summary>
    public bool AddMoney(int value, bool animated)
    {
        if (value < 0 && !CanSpendMoney(-value))
            return false;
        if (value == 0)
            return true;
        Character.Money += value;
        Log.Info($"<b>Para Güncellendi:</b> {value} ({Character.Money})");
        SaveCharacter();
        if (animated)
            UIManager.Instance.DisplayCoinEffect(value, Character.Money);
        SDKManager.Instance.ReportScore(Settings.Instance.RichestLeaderBoardId, Character.Money, "Richest");
        return true;
    }

    /// <summary>Pays in diamonds if the price has any. False, after telling the player, if there are too few.</summary>
    public bool Pay(int coins, int diamonds) =>
        diamonds > 0 ? AccountManager.Instance.AddDiamond(-diamonds, animated: true) : AddMoney(-coins, animated: true);

    /// <summary>Spends nothing, but tells the player when the coins fall short.</summary>
    public bool CanSpendMoney(int value)
    {
        if (Character.Money >= value)
            return true;
        ShowOutOfMoneyInfo();
        return false;
    }

    public void ShowOutOfMoneyInfo() =>
        PopUp.Ask("Error", "NotEnoughMoney", () => IAPManager.Instance.OpenPackages(ShopSections.Money));
}
