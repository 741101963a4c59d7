/*
 * Puts the HUD together and holds the pieces its edges share, such as the round medal buttons and
 * their rings and badges. Build makes one GameplayScreenController and passes it with the
 * UIManager to each edge, which fills their fields and lists. Only when all edges are built does
 * it set the VIP look and attach the controller.
 */
using Daro.Engine.Animation;
using static Daro.Game.Foundation.Kit.UiKit;

namespace Daro.Game.Foundation;

/// <summary>The HUD of the play scene. The other files of this class each build one edge of the screen.</summary>
internal sealed partial class HudView() : View<UIManager>(Path)
{
    public const string Path = "Prefabs/UI/Hud";

    private const float Edge = Theme.ScreenEdge;
    private const float MedalSize = 84;

    /// <summary>
    /// One sprite serves all medals, so a change to it shows on each of them.
    /// </summary>
    private static readonly Sprite MedalFace = Theme.PaperPanel(PanelSprite.Round);

    protected override UiNode Build(UIManager ui)
    {
        // Starts empty; it is attached at the very end, when the edges have filled it.
        var screen = new GameplayScreenController();
        var general = Stack(
            CharacterPanel(ui, screen).At(Anchor.TopLeft, Edge, -Edge + 6),
            Buffs(ui.Character).At(Anchor.TopLeft, 440, -Edge - 10).Ref(out screen.Buffs),
            OfferButtons(ui, screen).At(Anchor.TopLeft, Edge, -180),
            Needs(ui.Character, screen).At(Anchor.BottomLeft, Edge, Edge),
            Clock(ui, screen).At(Anchor.Top, 0, -Edge + 6),
            FeatureButtons(ui, screen).At(Anchor.TopRight, -Edge, -132),
            CornerButtons(ui, screen).At(Anchor.TopRight, -Edge, -Edge),
            BottomBar(ui, screen).At(Anchor.BottomRight, -Edge + TrayPadding, Edge - TrayPadding),
            SaveProgress().At(Anchor.Bottom, -160, Edge).Ref(out ui.SaveProgress),
            Budgets(ui, screen).At(Anchor.TopRight, -Edge - MedalSize - 20, UIManager.BudgetY).Pivot(Anchor.Right)
        );
        // Both fields name the same node, whereas SafeArea below is a separate canvas that lets
        // presses through to the buttons.
        screen.GeneralUI = ui.GamePlaySafeArea = general.Named("GeneralUI").Cover();
        ui.SafeArea = new Canvas("SafeArea", SortOrders.Gains) { IgnoresPointer = true };
        ui.ChangeVIPStatus(false);
        return new Canvas(sortOrder: SortOrders.Hud).Holding(general, ui.SafeArea).With(screen);
    }

    /// <summary>A round paper button.</summary>
    private static Button Medal(string name, Image icon, Action action) =>
        new Button(MedalFace)
            .Named(name)
            .Size(MedalSize, MedalSize + Theme.LipDepth)
            .Padding(0, 0, 0, Theme.LipDepth)
            .Holding(icon)
            .OnClick(action);

    private static Button Medal(string name, string icon, Action action) => Medal(name, Icon(icon, 54), action);

    /// <summary>
    /// Leaves out the lip, so the ring stays round: 84 − 6 = 78 both ways.
    /// </summary>
    private static Image MedalRing(Color color, out Image fill) =>
        Ring(color, out fill, 7).Cover(new(3, 3, 3, 3 + Theme.LipDepth));

    private static CountBadge MedalBadge() => Badge().At(Anchor.TopRight, 12, 8);

    /// <summary>
    /// Returns the node in its own type, so callers can go on chaining, for example with Holding on
    /// a Button.
    /// </summary>
    private static T Gaining<T>(T node, out Animator animator)
        where T : UiNode => node.Animated(out animator, Motion.Idle, HudClips.Gain);

    private static Image SaveProgress() =>
        Pill(Icon("cloud", 40).Animated(Motion.Pulse("Save")), Caption("HudSaving"))
            .Named("SaveProgress")
            .Set(pill => pill.BlocksPointer = false)
            .Hidden();
}
