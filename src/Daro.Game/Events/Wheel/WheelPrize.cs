/*
 * Holds the nine prizes of the wheel and pays them out. The order of Segments is the order around
 * the wheel, and their count sets the angle of a segment. A prize is a kind with one number, and
 * Icon, Name and Give each switch on the kind to read that number as an amount or an item id. A
 * new kind needs a case in all three: Icon and Name would take it for an item, while Give would
 * pay nothing.
 */
namespace Daro.Game.Events;

public enum WheelPrizeKind
{
    Coins,
    Diamonds,
    Experience,
    JobExperience,
    Item,
}

/// <summary>What one segment of the wheel of luck pays.</summary>
/// <param name="Value">An amount, or an item's id.</param>
public sealed record WheelPrize(WheelPrizeKind Kind, int Value)
{
    /// <summary>Clockwise, from the one that is at the top before the first spin.</summary>
    public static IReadOnlyList<WheelPrize> Segments { get; } =
    [
        new(WheelPrizeKind.Item, ItemIds.CommonChest),
        new(WheelPrizeKind.Item, ItemIds.SkillBuff),
        new(WheelPrizeKind.Item, ItemIds.Coupon30),
        new(WheelPrizeKind.Item, ItemIds.EnergyPotion),
        new(WheelPrizeKind.Item, ItemIds.ChestKey),
        new(WheelPrizeKind.Diamonds, 1),
        new(WheelPrizeKind.JobExperience, 150),
        new(WheelPrizeKind.Experience, 200),
        new(WheelPrizeKind.Coins, 50),
    ];

    /// <summary>
    /// Whole-number division: nine segments get 40 degrees each. A count that does not divide 360
    /// leaves a gap, as seven segments of 51 degrees cover only 357.
    /// </summary>
    public static int SegmentDegrees => 360 / Segments.Count;

    public Sprite? Icon =>
        Kind switch
        {
            WheelPrizeKind.Coins => Sprite.Named("coin"),
            WheelPrizeKind.Diamonds => Sprite.Named("diamond"),
            WheelPrizeKind.Experience => Sprite.Named("exp"),
            WheelPrizeKind.JobExperience => Sprite.Named("job-exp"),
            _ => InventoryManager.GetItemIcon(Value),
        };

    /// <summary>
    /// An item's id must exist in the item database, because a lookup that finds nothing would fail
    /// on reading the name.
    /// </summary>
    public string Name =>
        Kind switch
        {
            WheelPrizeKind.Coins => Texts.Format("XCoins", Value),
            WheelPrizeKind.Diamonds => $"{Value} {Texts.Get("Diamond")}",
            WheelPrizeKind.Experience => Texts.Format("XExperience", Value),
            WheelPrizeKind.JobExperience => Texts.Format("XJobExperience", Value),
            _ => ItemDatabase.Instance.GetById<Item>(Value)!.Name,
        };

    /// <summary>Pays the prize, which flies to the HUD from a point on the screen.</summary>
    public void Give(Vector2 from)
    {
        var (character, account, hud) = (CharacterManager.Instance, AccountManager.Instance, UIManager.Instance);
        switch (Kind)
        {
            case WheelPrizeKind.Coins:
                // The amount is credited before the effect is started, so the total handed to the
                // HUD already includes it.
                character.AddMoney(Value, animated: false);
                hud.DisplayCoinEffect(Value, character.Character.Money, from);
                break;
            case WheelPrizeKind.Diamonds:
                account.AddDiamond(Value, animated: false);
                hud.DisplayDiamondEffect(Value, account.Diamond, from);
                break;
            case WheelPrizeKind.Experience:
                character.AddExperience(Value, animated: false);
                hud.SpawnExpPoints(Value, from);
                break;
            case WheelPrizeKind.JobExperience:
                character.AddJobExperience(Value, animated: false);
                hud.SpawnWorkExpPoints(Value, from);
                break;
            case WheelPrizeKind.Item:
                // Unlike the other kinds, an item has no separate HUD call: the inventory gets the
                // starting point and animates the gain itself.
                InventoryManager.Instance.AddItem(Value, organic: false, animated: true, from);
                break;
        }
    }
}
