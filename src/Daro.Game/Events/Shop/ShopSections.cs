namespace Daro.Game.Events;

/// <summary>The names by which the shop is opened at one of its sections.</summary>
public static class ShopSections
{
    public const string Halloween = nameof(SpecialEventType.Halloween);
    public const string HalloweenSpecial = "HalloweenSpecial";
    public const string NoAds = "NoAds";
    public const string Diamond = "Diamond";
    public const string Vip = "VIP";
    public const string Money = "Money";
    public const string Item = "Item";
    public const string CleaningBot = "CleaningBot";
    public const string PetBundle = "PetBundle";
}
