/*
 * Builds the upper edge of the HUD: the character panel with its buffs, the clock, and the money
 * and diamond counters. Each method makes its widgets, fills the fields of the controller that
 * drives them, and attaches that controller with With. Several widgets are stored twice, in
 * UIManager and in a controller, so both act on the same node. GameplayScreenController also
 * receives the larger groups.
 */
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

internal sealed partial class HudView
{
    private const int Speeds = 4;
    private const float AvatarSize = 128;

    // Of the level bar's length, what shows at the start of a level: 10 of 192.
    private const float LevelBarStub = 10f / 192;

    private static UiNode CharacterPanel(UIManager ui, GameplayScreenController screen)
    {
        // The same CharacterHud goes to Buffs and Needs, so it must exist on the UIManager before
        // the view is built.
        var hud = ui.Character;
        // The plate starts at 64, under the middle of the avatar, which reaches to 128. The
        // padding of 64 + 16 = 80 therefore starts the text 16 clear of the avatar.
        var plate = new Image()
            .AsColumn()
            .Gap(6)
            .Along(Align.Center)
            .Cover(new(AvatarSize / 2, 14, 0, 12))
            .Padding(AvatarSize / 2 + 16, 0, 22, Theme.LipDepth + 4)
            .Ref(out ui.CharacterPanel)
            .Holding(
                Row(Heading().Flex().Ref(out hud.TextName), Note().Wrapped(false).FontSize(20).Ref(out hud.TextExp))
                    .Gap(8),
                Bar(Theme.Lilac).Height(20).Set(bar => bar.Stub = LevelBarStub).Ref(out hud.LevelProgress)
            );
        // Height and least width are both 50, so a short level number sits in a circle; a longer
        // one widens it, with 10 of padding at either side.
        var level = new Image(new PanelSprite(Theme.Violet, PanelSprite.Round) { Rim = (Color.White, 4) })
            .Named("Level")
            .Height(50)
            .MinWidth(50)
            .Padding(10, 0)
            .Holding(Caption().Ink(Color.White).Ref(out hud.TextLevel));
        // The level badge has its own animator inside the avatar's. HudAnimator, set below, moves
        // the avatar with all it holds, but not the plate.
        var avatar = Avatar(AvatarSize, out hud.CharacterImage)
            .CenteredAt(Anchor.Left, AvatarSize / 2)
            .Holding(
                Gaining(level.CenteredAt(Anchor.BottomRight, -16, 18), out ui.LevelBgAnimator),
                Icon("vip", 52)
                    .Named("CharacterVip")
                    .CenteredAt(Anchor.TopLeft, 14, -8)
                    .Set(crown => Motion.Turn(crown, 24))
                    .Ref(out ui.CharacterVip)
            );
        // Relies on Avatar putting the portrait directly inside an Image: another kind of parent
        // makes the cast throw, and a missing one leaves AvatarBg null.
        ui.AvatarBg = (Image)hud.CharacterImage.Parent!;
        return new Button()
            .Named("CharacterButton")
            .Size(396, AvatarSize)
            .Holding(plate, Gaining(avatar, out ui.HudAnimator))
            .OnClick(() => CharacterManager.Instance.OpenCharacterScreen())
            .Ref(out screen.Hud);
    }

    private static UiNode Buffs(CharacterHud hud) =>
        Row(
                Buff(BuffType.Experience, "exp", Theme.Lilac, out hud.ExpBuffIndicator),
                Buff(BuffType.JobExperience, "job-exp", Theme.Teal, out hud.JobExpBuffIndicator),
                Buff(BuffType.SkillPoint, "skill", Theme.Mustard, out hud.SkillPointBuffIndicator)
            )
            .Named("Buffs")
            .Gap(14);

    /// <summary>
    /// The caller's field is filled through the out parameter, while With ties the same indicator
    /// to the medal. The medal starts hidden, and the remaining time hangs 24 below it.
    /// </summary>
    private static Button Buff(BuffType type, string icon, Color color, out BuffIndicator indicator)
    {
        indicator = new BuffIndicator(type);
        var remaining = Caption().FontSize(20).Outlined().At(Anchor.Bottom, 0, -24).Ref(out indicator.DurationText);
        return Medal($"{type}Buff", Icon(icon, 46), indicator.OnClick)
            .Holding(MedalRing(color, out indicator.Progress), remaining)
            .With(indicator)
            .Hidden();
    }

    private static UiNode Clock(UIManager ui, GameplayScreenController screen)
    {
        // Shares its progress image and time text with the UIManager, so a change to either
        // through one of them shows in the other. The moon starts hidden and the sun shown.
        var clock = new TimeController();
        var dial = new Image().Named("Dial").Size(80).Ref(out ui.TimeStatusBg);
        dial.Holding(
            new Image { Fill = FillDirection.Radial }
                .Cover()
                .Ref(out ui.TimeProgress)
                .Ref(out clock.TimeProgressBar),
            Icon("sun", 52).Ref(out clock.Sun),
            Icon("moon", 44).Hidden().Ref(out clock.Moon)
        );
        // The time text has a fixed width, so the panel does not change size as the digits do. The
        // two offers hang below the panel as its children and are listed in BelowTheClock.
        var panel = Panel(Theme.Blank)
            .Named("Clock")
            .AsRow()
            .Gap(12)
            .Padding(14, 12, 16, 12 + Theme.LipDepth)
            .Ref(out ui.TimeBg)
            .Ref(out screen.Clock)
            .Holding(
                dial,
                Title().FontSize(40).Centered().Width(126).Ref(out ui.TimeText).Ref(out clock.TextClock),
                SpeedButton(ui, clock),
                Ribbon(Caption(Raw("VIP")).FontSize(20), Theme.Violet)
                    .Named("VipIndicator")
                    .At(Anchor.Bottom, 0, -14)
                    .Ref(out ui.VipIndicator),
                FasterOffer()
                    .At(Anchor.BottomRight, -16, -64)
                    .Ref(out clock.Enable3xContainer)
                    .Set(screen.BelowTheClock.Add),
                EventButton(screen).At(Anchor.BottomLeft, 12, -MedalSize - 16).Set(screen.BelowTheClock.Add)
            );
        // This list is not limited to the bottom edge: it also holds the settings corner, besides
        // the tray and the bottom menu.
        screen.BottomMenu.Add(panel);
        return panel.With(clock);
    }

    private static Button SpeedButton(UIManager ui, TimeController clock)
    {
        // The query makes new icons each time it is run, so VipIcons is filled from the finished
        // list to get the very same ones. Only the first starts visible. With all four shown they
        // take 4 × 32 − 3 × 10 = 98 of the button's 108.
        clock.SpeedIcons.AddRange(Enumerable.Range(0, Speeds).Select(i => Icon("play", 32).Hidden(i > 0)));
        ui.VipIcons.AddRange(clock.SpeedIcons);
        return new Button(Tone.Quiet.Sprite)
            .Named("IconContainer")
            .AsRow()
            .Gap(-10)
            .Along(Align.Center)
            .Size(108, 72)
            .Padding(0, 0, 0, Theme.LipDepth)
            .Holding(clock.SpeedIcons)
            .Animated(out ui.GameSpeedButtonAnimator, Motion.Idle, HudClips.Highlight)
            .OnClick(() => TimeManager.Instance.ChangeGameSpeed());
    }

    private static TextButton FasterOffer() =>
        Button(Raw("3×"), Tone.Special, () => TimeManager.Instance.PlayEnable3xSpeedVideo(), icon: "ad")
            .Named("Enable3xButton")
            .Size(108, 54)
            .Gap(4)
            .Padding(0, 0, 0, Theme.LipDepth)
            .Hidden();

    private static Button EventButton(GameplayScreenController screen)
    {
        // A NeedController without an ItemProp, used for its icon and progress bar. The animators
        // and the loss text that Need fills are not set here.
        var bar = screen.EventButton = new NeedController();
        return Medal(
                "EventButton",
                Icon("calendar", 46).Ref(out bar.Icon),
                () => EventQuestManager.Instance.ShowEventTimeout()
            )
            .Holding(MedalRing(Theme.Coral, out bar.ProgressBar))
            .With(bar)
            .Hidden();
    }

    private static UiNode Budgets(UIManager ui, GameplayScreenController screen) =>
        Row(Budget("Money", "coin", out ui.Coins), Budget("Diamond", "diamond", out ui.Diamonds))
            .Named("Budgets")
            .Ref(out ui.BudgetContainer)
            .Ref(out screen.Budgets);

    /// <summary>
    /// The section name also forms the node names: "Money" gives MoneyBudget and BuyMoneyButton,
    /// and is what the plus button opens in the shop. Renaming it changes all three.
    /// </summary>
    private static Image Budget(string shopSection, string icon, out BudgetCounter budget)
    {
        // Two components are attached: the counter to the amount text, and the budget itself to
        // the whole pill.
        budget = new BudgetCounter();
        var amount = Heading(Raw(0)).Named("Amount").Width(118).With(budget.Counter);
        // What is spent shows in the counter itself, so that it belongs there in whatever window the counter is lifted to.
        var spent = Heading().Named("Lost").Outlined().Ink(Theme.Coral).At(Anchor.Left).Ref(out budget.LostText);
        // The animator sits on the icon, yet its loss clip works on the amount and the spent text,
        // which is why those are made first.
        var symbol = Icon(icon, 52)
            .Animated(out budget.Animator, Motion.Idle, HudClips.Gain, HudClips.LostInPlaceOf(amount, spent));
        var more = RoundButton("plus", Tone.Go, () => GameManager.Instance.OpenIAPPackages(shopSection), 50);
        return Pill(symbol, Stack(amount, spent), more.Named($"Buy{shopSection}Button"))
            .Named($"{shopSection}Budget")
            .Gap(8)
            .Padding(12, 10, 12, 8 + Theme.LipDepth)
            .With(budget);
    }
}
