/*
 * Builds the lower edge of the HUD: the needs card and two switches on the left, the bar of tiles
 * on the right. Build calls Needs and BottomBar, which pass on what they make to the shared
 * CharacterHud, UIManager and GameplayScreenController, partly through out fields and partly
 * through lists that group nodes from several edges. The tiles and switches look up their manager
 * when pressed, not when they are built.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

internal sealed partial class HudView
{
    private const float TrayPadding = 12;
    private const float TileGap = 12;

    /// <summary>
    /// Each Need call both returns a row for the card and fills one field of the hud, so a new need
    /// takes a row here and a field there.
    /// </summary>
    private static UiNode Needs(CharacterHud hud, GameplayScreenController screen)
    {
        var bars = Card(
            Need(ItemProp.Energy, out hud.NeedEnergy),
            Need(ItemProp.Fun, out hud.NeedFun),
            Need(ItemProp.Social, out hud.NeedSocial),
            Need(ItemProp.Hygiene, out hud.NeedHygiene),
            Need(ItemProp.Bladder, out hud.NeedBladder)
        );
        var switches = Column(
            Switch("FollowButton", "camerafollow", shell => shell.CameraFollow, shell => shell.ChangeCameraFollow())
                .Ref(out screen.Follow),
            Switch("FreeWillButton", "freewill", shell => shell.FreeWill, shell => shell.ChangeFreeWill())
                .Ref(out screen.FreeWill)
        );
        var needs = new Canvas("Needs")
            .Holding(bars.Gap(0).Padding(18, 14, 22, 14 + Theme.LipDepth))
            .Ref(out screen.Needs);
        // The card and the switches join AlongTheBottom as separate entries, and BottomBar adds
        // the tray to them. Of these, only the switches also count as round buttons.
        screen.AlongTheBottom.AddRange(needs, switches);
        screen.RoundButtons.Add(switches);
        return Row(needs, switches.Gap(TileGap)).Across(Align.End);
    }

    private static Button Need(ItemProp prop, out NeedController need)
    {
        // Made before the widgets because they fill its fields as they are built and the button
        // binds its OnClick. With attaches it last, once its icon, text, bar and animators are in
        // place.
        need = new NeedController(prop);
        var bar = Bar().Width(220);
        var lost = Caption().Named("Lost").FontSize(26).Outlined().Ink(Theme.Coral).CenteredAt(Anchor.Center);
        var icon = Icon(prop.ToString(), 42)
            .Animated(out need.WarningAnimator, Motion.Idle, Motion.Pulse(HudClips.WarnState, 0.3f));
        // Two animators sit on nested nodes: the warning pulse on the icon, and gain, loss and
        // wiggle on the stack round it. The loss clip takes both icon and text, so they have to
        // exist before this.
        var symbol = Stack(icon.Ref(out need.Icon), lost.Ref(out need.LostText))
            .Animated(
                out need.Animator,
                Motion.Idle,
                HudClips.Gain,
                HudClips.LostInPlaceOf(icon, lost),
                Motion.Wiggle(HudClips.NotifyState)
            );
        // The controller gets the inner Bar, while the row holds the whole widget. Only the energy
        // row has an advert bubble; the others pass null in its place.
        need.ProgressBar = bar.Bar;
        return new Button()
            .Named($"{prop}Need")
            .AsRow()
            .Height(52)
            .Holding(symbol, bar, prop == ItemProp.Energy ? EnergyOffer(need) : null)
            .OnClick(need.OnClick)
            .With(need);
    }

    /// <summary>
    /// Anchored to the row's top left but pivoted at its own bottom left, so the bubble rises from
    /// the row's upper corner instead of covering the row.
    /// </summary>
    private static Button EnergyOffer(NeedController need) =>
        new Button()
            .Named("EnergyOffer")
            .At(Anchor.TopLeft, -20, 14)
            .Pivot(Anchor.BottomLeft)
            .Holding(Bubble(Icon("ad", 48), Icon("energy", 48)))
            .Animated(Motion.Pulse("Offer"))
            .OnClick(need.OfferAd)
            .Hidden()
            .Ref(out need.OfferBubble);

    private static Button Switch(string name, string iconName, Func<GameManager, bool> isOn, Action<GameManager> flip)
    {
        // Starts without a picture: SwitchButton gets the node together with the icon name and the
        // isOn test, while a press only runs flip.
        var icon = Picture(50).Named("Icon");
        return Medal(name, icon, () => flip(GameManager.Instance)).With(new SwitchButton(icon, iconName, isOn));
    }

    private static UiNode BottomBar(UIManager ui, GameplayScreenController screen)
    {
        // Stretched by Cover and put first in the row, so that it backs the tiles instead of
        // standing beside them.
        var tray = new Image().Named("Tray").Cover().Ref(out ui.BottomBarImg);
        var menu = BottomMenu(ui, screen);
        screen.BottomMenu.AddRange(tray, menu);
        screen.AlongTheBottom.Add(tray);
        return Row(tray, Interactions(ui, screen), menu).Named("BottomBar").Gap(TileGap).Padding(TrayPadding);
    }

    // On the beach only the buttons whose names start with "Action" or "Inventory" can be used.
    private static Canvas Interactions(UIManager ui, GameplayScreenController screen) =>
        new Canvas("Interactions")
            .AsRow()
            .Gap(TileGap)
            .Ref(out screen.Interactions)
            .Holding(
                PeriodTile(),
                Gaining(
                        Tile("bag", "HudBag", () => InventoryManager.Instance.OpenInventory()),
                        out ui.InventoryAnimator
                    )
                    .Named("InventoryButton")
                    .Holding(Badge().Ref(out ui.InventoryCount)),
                Gaining(Tile("sofa", "HudDecorate", () => HouseManager.Instance.OpenMenu()), out ui.HomeDesignAnimator)
                    .Named("DecorationButton")
                    .Ref(out screen.DecorationButton)
            );

    /// <summary>
    /// The name given here starts with "Action", which is what keeps this tile usable on the beach.
    /// </summary>
    private static Button PeriodTile()
    {
        var period = new PeriodButton();
        var dial = Stack(Ring(Theme.Mustard, out period.Progress, 6), Picture(44).Ref(out period.Icon))
            .Size(72)
            .Animated(out period.Animator, Motion.Idle, Motion.Pulse(HudClips.ReadyState, 0.14f));
        return Tile(dial, Caption().Ref(out period.Caption), () => TimeManager.Instance.PressPeriodButton())
            .Named("ActionButton")
            .Width(156)
            .With(period);
    }

    private static UiNode BottomMenu(UIManager ui, GameplayScreenController screen) =>
        Row(
                TaskTile(screen),
                Gaining(Tile("job", "HudJob", () => CharacterManager.Instance.OpenJobMenu()), out ui.WorkAnimator)
                    .Named("JobsButton")
                    .Holding(Mark().Ref(out ui.JobsMark)),
                Tile("map", "HudTown", () => GameManager.Instance.OpenMap())
                    .Named("MapButton")
                    .Holding(Badge().Ref(out ui.MapCount))
                    .Ref(out screen.MapButton),
                Tile("home", "HudHome", () => GameManager.Instance.CloseMap())
                    .Named("BackHomeButton")
                    .Hidden()
                    .Ref(out screen.BackHomeButton)
            )
            .Named("BottomMenu")
            .Gap(TileGap);

    private static Button TaskTile(GameplayScreenController screen)
    {
        // The tile already has its content when the glow is added, so SiblingIndex 0 moves the
        // glow ahead of it, to lie behind the icon and caption.
        var tile = Tile("task", "HudTasks", () => EventQuestManager.Instance.OpenDailyTask()).Named("TaskButton");
        var glow = Icon("UI/rays", 116).Named("Bg").At(Anchor.Center, 0, 16).Animated(Motion.Spin("Spin", 10)).Hidden();
        tile.AddChild(glow.Ref(out screen.TaskHighlight)).SiblingIndex = 0;
        return tile.Holding(Badge().Ref(out screen.TaskBadge));
    }
}
