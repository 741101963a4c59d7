namespace Daro.Game.Events;

internal static class Payout
{
    /// <summary>Hands over a reward, each part of which flies to its place in the HUD.</summary>
    public static void Give(int coins, int diamonds, IEnumerable<int> itemIds)
    {
        CharacterManager.Instance.AddMoney(coins, animated: true);
        AccountManager.Instance.AddDiamond(diamonds, animated: true);
        foreach (var id in itemIds)
            InventoryManager.Instance.AddItem(id, organic: false, animated: true);
    }
}
