/*
 * Builds the buttons down both sides of the play screen: chest, wheel and advert offers on the
 * left, settings and the feature buttons on the right. Build places the three groups, and each
 * registers itself in the lists of GameplayScreenController, through which nodes from different
 * edges can be handled together. Buttons that depend on circumstances start hidden and are left in
 * a field for other code to show.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

internal sealed partial class HudView
{
    /// <summary>
    /// The wheel and the advert offers have a column of their own inside the outer one, so
    /// WheelAndAdOffers reaches them as one node without the chest.
    /// </summary>
    private static UiNode OfferButtons(UIManager ui, GameplayScreenController screen) =>
        Column(
                Gaining(ChestButton(ui), out ui.ChestInventoryAnimator).Ref(out screen.ChestButton),
                Column(
                        WheelButton(ui),
                        AdOffer("OfferMoney", "money-bag", () => EventQuestManager.Instance.PlayOfferMoneyVideo())
                            .Ref(out screen.OfferMoneyButton),
                        AdOffer("OfferRandomItem", "gift", () => EventQuestManager.Instance.PlayOfferRandomItemVideo())
                            .Ref(out screen.OfferRandomButton)
                    )
                    .Ref(out screen.WheelAndAdOffers)
            )
            .Named("OfferButtons")
            .Ref(out screen.OfferButtons)
            .Set(screen.RoundButtons.Add);

    /// <summary>
    /// The ready pulse runs on the icon, while OfferButtons puts the gain animator on the whole
    /// button, so the two do not share an animator.
    /// </summary>
    private static Button ChestButton(UIManager ui)
    {
        var chest = Icon("chest-1", 54)
            .Animated(out ui.ChestReadyAnimator, Motion.Idle, Motion.Pulse(HudClips.ReadyState, 0.22f));
        return Medal("ButtonChest", chest, () => InventoryManager.Instance.OpenChestInventory())
            .Holding(MedalBadge().Ref(out ui.ChestCount));
    }

    /// <summary>
    /// The out value of MedalRing is only the fill that shows progress; WheelInProgress is the
    /// whole ring. The mark stands at 12, 8 like a MedalBadge, so move both together.
    /// </summary>
    private static Button WheelButton(UIManager ui) =>
        Medal("ButtonWheel", Icon("wheel", 52), () => EventQuestManager.Instance.OpenWheelOfLuck())
            .Holding(
                MedalRing(Theme.Mustard, out ui.WheelOfLuckProgress).Named("InProgress").Ref(out ui.WheelInProgress),
                Mark().At(Anchor.TopRight, 12, 8).Named("Available").Ref(out ui.WheelAvailable)
            );

    /// <summary>
    /// Comes back hidden, and the caller keeps the reference needed to show it.
    /// </summary>
    private static Button AdOffer(string name, string icon, Action action) =>
        Medal(name, Icon(icon, 54).Animated(Motion.Wiggle("Offer")), action)
            .Holding(Icon("ad", 40).At(Anchor.BottomRight, 12, -2))
            .Hidden();

    /// <summary>
    /// The admin button is registered by itself as well as within the corner, because it alone
    /// belongs to DownTheRight. Its sideways offset is a medal's width plus one gap, which sets it
    /// just left of the settings button.
    /// </summary>
    private static UiNode CornerButtons(UIManager ui, GameplayScreenController screen) =>
        Stack(
                Medal("SettingsButton", "settings", ui.OpenSettings),
                Medal("AdminButton", "admin", () => GameManager.Instance.OpenAdminUI())
                    .At(Anchor.TopRight, -MedalSize - Theme.Gap, -104)
                    .Hidden()
                    .Ref(out ui.AdminButton)
                    .Set(screen.DownTheRight.Add)
                    .Set(screen.RoundButtons.Add)
            )
            .Named("Corner")
            .Set(screen.BottomMenu.Add)
            .Set(screen.RoundButtons.Add);

    /// <summary>
    /// The special offer passes a ready-made icon instead of a name because it needs its own size
    /// and a wiggle. ButtonListParent holds the whole column, so hiding that hides even the buttons
    /// that are shown in it.
    /// </summary>
    private static UiNode FeatureButtons(UIManager ui, GameplayScreenController screen) =>
        Column(
                Medal("ShopButton", "shop", () => IAPManager.Instance.OpenPackages(null)),
                Medal("EducationButton", "education", () => EducationManager.Instance.OpenMenu())
                    .Holding(MedalBadge().Ref(out ui.EducationCount)),
                Medal("LeaderboardButton", "leaderboard", ui.OpenLeaderboards).Ref(out screen.LeaderBoardButton),
                Medal(
                        "SpecialOfferButton",
                        Icon("offer", 58).Animated(Motion.Wiggle("Offer")),
                        () => GameManager.Instance.OpenSpecialOffer()
                    )
                    .Hidden()
                    .Ref(out screen.SpecialOfferButton),
                Medal(
                        "HalloweenButton",
                        "pumpkin",
                        () => GameManager.Instance.OpenIAPPackages(ShopSections.HalloweenSpecial)
                    )
                    .Hidden()
                    .Ref(out screen.HalloweenButton)
            )
            .Named("ButtonList")
            .Gap(14)
            .Ref(out screen.ButtonListParent)
            .Set(screen.DownTheRight.Add)
            .Set(screen.RoundButtons.Add);

    /// <summary>A badge that calls for attention without a count.</summary>
    private static CountBadge Mark() => Badge().Set(badge => badge.Label.Text = "!");
}
