namespace Daro.Game.Events;

/// <summary>One of the surprises offered for an ad.</summary>
/// <param name="Value">An item's id, or a number of diamonds.</param>
internal readonly record struct OfferPrize(int Value, bool IsItem = true)
{
    public static IReadOnlyList<OfferPrize> Pool { get; } =
    [
        new(2, IsItem: false),
        new(ItemIds.Coupon20),
        new(ItemIds.EnergyPotion),
        new(ItemIds.ExperiencePotion),
        new(ItemIds.FunPotion),
        new(ItemIds.JobExperiencePotion),
        new(ItemIds.SocialPotion),
        new(ItemIds.ChestKey),
    ];
}
