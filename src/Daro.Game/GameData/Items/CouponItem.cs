namespace Daro.Game.GameData;

/// <summary>A discount on one supermarket order.</summary>
public sealed class CouponItem : InventoryItem
{
    public int Percent { get; init; }
}
