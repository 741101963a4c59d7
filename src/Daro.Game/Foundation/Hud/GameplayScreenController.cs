namespace Daro.Game.Foundation;

/// <summary>Shows the groups of the HUD that belong to the game's mode.</summary>
public sealed class GameplayScreenController : Component
{
    /// <summary>All of the HUD but the gains that fly to it.</summary>
    public UiNode GeneralUI = null!;
    public UiNode OfferButtons = null!;
    public Button OfferMoneyButton = null!;
    public Button OfferRandomButton = null!;
    public Button DecorationButton = null!;
    public Button HalloweenButton = null!;
    public NeedController EventButton = null!;
    public CountBadge TaskBadge = null!;

    /// <summary>The glow behind the task button.</summary>
    public UiNode TaskHighlight = null!;

    /// <summary>The bottom menu, and the clock and the settings, which come and go with it.</summary>
    internal readonly List<UiNode> BottomMenu = [];

    /// <summary>
    /// What stands along the bottom edge: the tray under the bottom menu and the buttons of play beside it, and the
    /// needs with their switches.
    /// </summary>
    internal readonly List<UiNode> AlongTheBottom = [];

    /// <summary>The buttons that hang below the clock, lower than the rest of the top row.</summary>
    internal readonly List<UiNode> BelowTheClock = [];

    /// <summary>The buttons down the right-hand side, from the edge inwards.</summary>
    internal readonly List<UiNode> DownTheRight = [];

    /// <summary>
    /// The HUD's round buttons: the columns down the sides, the corner and the switches beside the needs. A round button
    /// of the world that stood among them would pass for one of them.
    /// </summary>
    internal readonly List<UiNode> RoundButtons = [];
    internal UiNode Follow = null!;
    internal UiNode FreeWill = null!;
    internal UiNode Hud = null!;
    internal UiNode Budgets = null!;
    internal UiNode Clock = null!;
    internal UiNode Buffs = null!;
    internal UiNode ChestButton = null!;
    internal UiNode WheelAndAdOffers = null!;
    internal UiNode LeaderBoardButton = null!;
    internal UiNode SpecialOfferButton = null!;
    internal UiNode ButtonListParent = null!;
    internal UiNode MapButton = null!;
    internal UiNode BackHomeButton = null!;
    internal Canvas Needs = null!;
    internal Canvas Interactions = null!;

    /// <summary>
    /// How far a badge of the world that would stand at <paramref name="rest"/> moves to lie below the top row, above
    /// the bottom bar and beside the buttons down the sides, in screen units.
    /// </summary>
    internal Vector2 ClearanceFor(ScreenRect rest)
    {
        const float Gap = 8;
        var down = MathF.Max(0, rest.Max.Y - (App.Screen.Size.Y - UIManager.TopRowHeight));
        foreach (var hanging in BelowTheClock)
        {
            var rect = hanging.ScreenRect.Grown(Gap);
            if (hanging.IsShown && rect.Overlaps(Lowered(rest, down)))
                down = MathF.Max(down, rest.Max.Y - rect.Min.Y);
        }
        if (down == 0)
            foreach (var low in AlongTheBottom)
            {
                var rect = low.ScreenRect.Grown(Gap);
                if (low.IsShown && rect.Overlaps(rest))
                    down = MathF.Min(down, rest.Min.Y - rect.Max.Y);
            }
        var placed = Lowered(rest, down);
        var across = 0f;
        if (OfferButtons.IsShown && OfferButtons.ScreenRect.Grown(Gap).Overlaps(placed))
            across = OfferButtons.ScreenRect.Max.X + Gap - placed.Min.X;
        else
            foreach (var side in DownTheRight)
            {
                // Stepping out from under one button may bring it under the next one in.
                var rect = side.ScreenRect.Grown(Gap);
                if (side.IsShown && rect.Overlaps(placed.Moved(new(across, 0))))
                    across = rect.Min.X - placed.Max.X;
            }
        return new(across, -down);

        static ScreenRect Lowered(ScreenRect rect, float by) => rect.Moved(new(0, -by));
    }

    /// <summary>Whether a round button of the world at <paramref name="rest"/> lies within <paramref name="berth"/> of the HUD's own.</summary>
    internal bool IsAmongTheRoundButtons(ScreenRect rest, float berth)
    {
        var around = rest.Grown(berth);
        foreach (var group in RoundButtons)
        {
            if (group.IsShown && group.ScreenRect.Overlaps(around))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a round button of the world at <paramref name="rest"/> hangs below the coins and diamonds, within
    /// <paramref name="berth"/> of them across, where it would pass for one of their buttons.
    /// </summary>
    internal bool IsUnderTheCounters(ScreenRect rest, float berth)
    {
        var counters = Budgets.ScreenRect.Grown(berth);
        return Budgets.IsShown && rest.Min.X < counters.Max.X && counters.Min.X < rest.Max.X;
    }

    /// <summary>The counters and the clock, which stay in sight over most screens.</summary>
    internal IEnumerable<UiNode> TopRow => [Budgets, Clock];

    /// <summary>A button of the HUD by its name, such as "MapButton".</summary>
    public Button Button(string name) => ButtonsIn(Node).First(button => button.Name == name);

    public void ChangeUIMode(GameplayUIMode mode)
    {
        if (!Enum.IsDefined(mode))
            return;
        var atHome = mode == GameplayUIMode.Home;
        var withMenus = atHome || mode == GameplayUIMode.Map;

        Follow.Active = FreeWill.Active = atHome;
        Hud.Active = Budgets.Active = withMenus;
        BottomMenu.ForEach(part => part.Active = withMenus);
        ButtonListParent.Active = withMenus && HasCompleted(TutorialStep.Work);
        Needs.Enabled = Interactions.Enabled = atHome || mode == GameplayUIMode.Beach;
        (MapButton.Active, BackHomeButton.Active) = (mode != GameplayUIMode.Map, mode == GameplayUIMode.Map);
        if (mode != GameplayUIMode.Map)
            Buffs.Active = OfferButtons.Active = WheelAndAdOffers.Active = atHome;
        if (withMenus)
            ShowFeatureButtons();
        if (atHome)
            AllowHomeActions();
        if (mode == GameplayUIMode.Beach)
            AllowBeachActions();
    }

    /// <summary>Gives a chest that is found away from home a button to fly to, until the mode next changes.</summary>
    public void ShowChestButtonAlone() =>
        (OfferButtons.Active, ChestButton.Active, WheelAndAdOffers.Active) = (true, true, false);

    public void ShowSpecialOfferButton(bool show) => SpecialOfferButton.Active = show;

    private static bool HasCompleted(TutorialStep step) => TutorialManager.Instance.IsCompleted(step);

    private static IEnumerable<Button> ButtonsIn(Node node) => node.SelfAndDescendants().OfType<Button>();

    private void ShowFeatureButtons()
    {
        LeaderBoardButton.Active = HasCompleted(TutorialStep.Work) && SDKManager.Instance.Loggedin;
        HalloweenButton.Active = SpecialEventManager.Instance.IsOn(SpecialEventType.Halloween);
    }

    private void AllowHomeActions()
    {
        foreach (var button in ButtonsIn(Interactions))
            button.Interactable = true;
        ChestButton.Active = HasCompleted(TutorialStep.EventDay4);
        DecorationButton.Interactable = CharacterManager.Instance.Character.Data.ActiveHouse > 0;
    }

    private void AllowBeachActions()
    {
        foreach (var button in ButtonsIn(Interactions))
        {
            button.Interactable =
                button.Name.StartsWith("Action", StringComparison.Ordinal)
                || button.Name.StartsWith("Inventory", StringComparison.Ordinal);
        }
    }
}
