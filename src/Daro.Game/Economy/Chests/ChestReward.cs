namespace Daro.Game.Economy;

public enum ChestRewardKind
{
    Coins,
    Diamonds,
    Crop,
    Coupon,
    EnergyPotion,
    Buff,
    Key,
    Meal,
}

/// <summary>One draw from a chest: an amount of coins, of diamonds, or of <paramref name="Item"/>.</summary>
public sealed record ChestReward(ChestRewardKind Kind, int Amount, InventoryItem? Item = null)
{
    /// <summary>Gives it quietly; <see cref="ChestInventoryController"/> shows it arriving later.</summary>
    internal void Grant()
    {
        if (Item is not null)
        {
            for (var unit = 0; unit < Amount; unit++)
                InventoryManager.Instance.AddItem(Item.Id, organic: Kind == ChestRewardKind.Crop, animated: false);
        }
        else if (Kind == ChestRewardKind.Coins)
            CharacterManager.Instance.AddMoney(Amount, animated: false);
        else
            AccountManager.Instance.AddDiamond(Amount, animated: false);
    }
}
