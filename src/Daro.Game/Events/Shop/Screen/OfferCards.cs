/*
 * Builds the shop's cards from a Package or a ShopOffer. Packages get TakeButton, which sends the
 * key to IAPManager.Proceed and charges nothing; offers go through Selling, which attaches an
 * IAPButtonController that charges coins or diamonds. Bags, tiers and offers share the layout of
 * OfferCard, while Bundle lays its package out as a row. What a card shows, such as the current
 * VIP tier, is read when it is built.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

/// <summary>The cards that fill the shop's sections.</summary>
internal static class OfferCards
{
    private const float PictureSize = 150;

    /// <summary>
    /// The id must be that of a furniture item in ItemDatabase.
    /// </summary>
    public static Sprite? FurnitureIcon(int itemId) =>
        Sprite.Named(FurniturePaths.Icon(ItemDatabase.Instance.GetById<FurnitureItem>(itemId)!));

    public static UiNode DiamondBag(Package bag) =>
        OfferCard(bag.Key, Icon(bag.IconPath, PictureSize), Quantity("diamond", bag.Diamonds), TakeButton(bag));

    /// <summary>
    /// Needs a package with a tier; IAPScreenView passes only those.
    /// </summary>
    public static UiNode VipTier(Package package)
    {
        var tier = CommonDatabase.Instance.Vips[package.Vip!.Value];
        // Platinum alone lists the removal of ads; the other tiers pass null for that row.
        var perks = Column(
            Perk("exp", Format("VipPerkExperience", tier.ExpMultiplier)),
            Perk("job", Format("VipPerkSalary", tier.SalaryMultiplier)),
            Perk("education", Format("VipPerkCourses", tier.EducationPercent)),
            Perk("wheel", Format("VipPerkSpins", tier.WheelOfLuck)),
            Perk("calendar", Format("VipPerkDailyReward", tier.DailyRewardMultiplier)),
            Perk("diamond", Format("VipPerkDiamonds", tier.Diamond)),
            Perk("speed", "VipPerkSpeed"),
            package.Vip == VipType.Platinum ? Perk("Icons/packages/remove-ads", "Package-remove-ads") : null
        );
        var button = TakeButton(package);
        // Without an account manager the left side is null, which matches no tier and leaves the
        // button usable.
        if (AccountManager.InstanceOrNull?.Vip == package.Vip)
            (button.Interactable, button.Text) = (false, Texts.Get("VipCurrentTier"));
        var details = Column(Heading(package.NameKey).Centered(), perks.Gap(4).Padding(12, 0)).Gap(10);
        return OfferCard(package.Key, Icon(package.IconPath, 120), details, button);
    }

    /// <summary>
    /// The offer's name is also its picture's: coin-bag gives Icons/packages/coin-bag.
    /// </summary>
    public static UiNode CoinHeap(ShopOffer offer) =>
        Selling(offer, Icon($"Icons/packages/{offer.Name}", PictureSize), Quantity("coin", offer.Quantity));

    public static UiNode Items(ShopOffer offer)
    {
        var items = offer.ItemIds.Select(id => ItemDatabase.Instance.GetById<InventoryItem>(id)!).ToList();
        // Keeps the previews within 228 in all: one item gets 124, two get 114 each, three get 76
        // each. At least one item is needed, or the division fails.
        var size = Math.Min(124, 228 / items.Count);
        // A lone item shows its own name as it stands; several share a text key, such as
        // ShopOffer-NeedPotions.
        var name = items is [var only] ? Raw(only.Name) : $"ShopOffer-{offer.Name}";
        var previews = Row(items.Select(item => ItemPreview.Of(item, size))).Named("Preview").Gap(0).Height(130);
        if (offer.Quantity > 1)
            previews.Holding(Ribbon(Caption(Raw($"x{offer.Quantity}")), Theme.Coral).At(Anchor.BottomRight, 6, 0));
        return Selling(offer, previews, Stack(Caption(name).Wrapped().Centered()).MinHeight(62));
    }

    /// <summary>A package across the whole width, with the furniture that it holds.</summary>
    /// <remarks>A package of one piece shows that piece's own picture, so the card shows what the player gets.</remarks>
    public static UiNode Bundle(string key)
    {
        // The key must be in Package.All.
        var package = Package.Find(key)!;
        // Evaluated only when the row below is built, for two or more pieces; a single piece
        // becomes the main picture instead.
        var pieces = package.Furniture.Select(id => Framed(Picture(FurnitureIcon(id), 84)));
        var picture = package.Furniture is [var only]
            ? Picture(FurnitureIcon(only), PictureSize)
            : Icon(package.IconPath, PictureSize);
        return ListRow(
                picture,
                Lines(
                        Heading(package.NameKey),
                        Note($"{package.NameKey}-Desc"),
                        package.Furniture.Count > 1 ? Row(pieces).Gap(8).Padding(0, 8, 0, 0) : null
                    )
                    .Flex(),
                TakeButton(package).MinWidth(240)
            )
            .Named(key);
    }

    /// <summary>
    /// Has no button, because Proceed gives the gift along with whichever package is taken while it
    /// is due.
    /// </summary>
    public static UiNode HalloweenGift() =>
        Well(
                Picture(FurnitureIcon(ItemIds.Scarecrow), PictureSize),
                Lines(Heading("HalloweenGift"), Note("HalloweenGiftInfo")).Flex()
            )
            .Named("HalloweenGift")
            .AsRow()
            .Padding(14, 8);

    private static UiNode Selling(ShopOffer offer, UiNode picture, UiNode details)
    {
        // One seller for each card. Attached to the card, it is destroyed with the shop, and that
        // makes it deliver the items still on their way.
        var seller = new IAPButtonController(offer);
        var price = Amount(offer.CostsCoins ? "coin" : "diamond", offer.Price);
        var buy = Button(price, offer.CostsCoins ? Tone.Go : Tone.Special, seller.Purchase).Named("Buy");
        return OfferCard(offer.Name, picture, details, buy).With(seller);
    }

    private static UiNode OfferCard(string name, UiNode picture, UiNode details, Button button) =>
        Sheet(picture.AlignSelf(Align.Center), details.Flex(), button).Named(name).Gap(10).Padding(16, 14, 16, 20);

    /// <summary>
    /// Proceed finds the package again by its key and closes the shop after granting it.
    /// </summary>
    private static TextButton TakeButton(Package package) =>
        Button("GetForFree", Tone.Go, () => IAPManager.Instance.Proceed(package.Key))
            .Padding(12, 0, 12, Theme.LipDepth);

    private static Label Quantity(string icon, int amount) =>
        Heading(Amount(icon, amount.Grouped())).FontSize(36).Centered();

    private static UiNode Perk(string icon, Wording text) =>
        Row(Icon(icon, 34), Text(text).FontSize(23).Flex()).Gap(12);
}
