/*
 * Builds the shop's window and hands its live parts to IAPScreenController. Each Add creates a
 * title, a content column and usually a tab, and files them in c.Sections under a name from
 * ShopSections. The order of the Add calls is the order on screen, since the list and the bottom
 * menu are both laid out from c.Sections afterwards. The cards come from OfferCards, fed by
 * Package and ShopOffer.
 */
using static Daro.Game.Events.ShopSections;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Events;

internal sealed class IAPScreenView() : WindowView<IAPScreenController>(Path)
{
    public const string Path = "Prefabs/IAPScreen";

    private static readonly Sprite TabSprite = new PanelSprite(Color.White, Theme.ButtonRadius, "shop-tab")
    {
        Lip = (Theme.Sand, 4),
    };

    protected override UiNode Build(IAPScreenController c)
    {
        Add(c, Halloween, "pumpkin", OfferCards.HalloweenGift().Ref(out c.HalloweenGiftSection));
        // Has no tab of its own; it follows directly after Halloween, whose tab leads to this part
        // of the list.
        Add(c, HalloweenSpecial, "gift", OfferCards.Bundle(Package.HalloweenKey), hasTab: false);
        Add(c, NoAds, "Icons/packages/remove-ads", OfferCards.Bundle(Package.NoAdsKey));
        // The catalogue has six bags; DiamondBags drops the offer-only one, which leaves five for
        // one row.
        Add(c, Diamond, "diamond", Grid(5, DiamondBags().Select(OfferCards.DiamondBag)));
        Add(c, Vip, "vip", Grid(3, Package.All.Where(package => package.Vip is not null).Select(OfferCards.VipTier)));
        Add(c, Money, "coin", Grid(4, ShopOffer.ForCoins.Select(OfferCards.CoinHeap)));
        Add(c, ShopSections.Item, "chest-1", Grid(5, ShopOffer.ForItems.Select(OfferCards.Items)));
        Add(c, CleaningBot, "Icons/packages/cleaner_robot", OfferCards.Bundle(Package.CleanerRobotKey));
        Add(c, PetBundle, "paw", OfferCards.Bundle(Package.PetsKey));
        // Must follow Add, which creates the title. Held by the title, the countdown is hidden
        // along with it when the season ends.
        c.Sections[Halloween].Title.Holding(Ribbon(Caption().Ref(out c.HalloweenExpiryText), Theme.Violet));

        var sections = c.Sections.Values;
        return Window(
                "Shop",
                "shop",
                c.OnClose,
                Scroll(Column(sections.SelectMany(section => new[] { section.Title, section.Content })).Gap(0))
                    .Ref(out c.List),
                Row(sections.Select(section => section.Tab)).Named("BottomMenu").Gap(12)
            )
            .InHeader(Pill(Heading().Ref(out c.Budget)))
            .Size(1480, Theme.TallestWindow);
    }

    private static IEnumerable<Package> DiamondBags() =>
        Package.All.Where(package => package is { Diamonds: > 0, OnlyOnOffer: false });

    private static void Add(IAPScreenController c, string name, string icon, UiNode content, bool hasTab = true)
    {
        var key = $"ShopSection-{name}";
        var title = Row(Icon(icon, 52), Title(key).FontSize(36)).Named($"IAPSectionTitle_{name}").Padding(4, 0, 0, 12);
        // The click looks the section up by name, so the tab can be built before its section is
        // stored.
        var tab = hasTab ? MenuTab(name, icon, () => c.ScrollToSection(name)) : null;
        c.Sections[name] = new(title, Column(content).Named($"IAPSection_{name}").Padding(0, 0, 0, 28), tab);
    }

    private static Button MenuTab(string name, string icon, Action choose) =>
        new Button(TabSprite)
            .Named(name)
            .AsColumn()
            .Gap(0)
            .Flex()
            .Padding(6, 8, 6, 10)
            .Holding(Icon(icon, 48).AlignSelf(Align.Center), Caption($"ShopTab-{name}").FontSize(22).Centered())
            .OnClick(choose);
}
