using Daro.Engine.Animation;

namespace Daro.Game.Foundation.Kit;

/// <summary>One tab and the page that it shows.</summary>
public sealed record TabPage(ToneToggle Tab, UiNode Page);

public static partial class UiKit
{
    private const float EaseSeconds = 0.2f;

    /// <summary>
    /// A paper window with a coloured header over a column: 1040 wide and as tall as its content, unless told
    /// otherwise. It has a close button if it has a close action.
    /// </summary>
    public static WindowPanel Window(Wording title, string? icon, Action? close, params IEnumerable<UiNode?> body) =>
        new(
            Title(title),
            icon is null ? null : Icon(icon, 68),
            close is null ? null : CloseButton(close),
            Column(body)
        );

    /// <summary>
    /// Puts a panel in the middle of a dimmed screen that eases in, and out with its "Hide" state, below the coins and
    /// diamonds where they show, so that a player who spends sees what they have, and clear of the header of a window
    /// beneath; a message over play keeps clear of a toast under the clock, too. It shows from the frame after the one
    /// that built it, so that building a large window and painting it for the first time never fall into one frame.
    /// </summary>
    public static Canvas Modal(UiNode panel, int sortOrder = SortOrders.Window)
    {
        var top = IsBudgetShown ? Theme.BudgetRoom : Theme.ScreenEdge;
        // A message over play leaves free the lane under the clock where toasts show, so that none sits on its edge.
        var freeAbove = IsBudgetShown && sortOrder == SortOrders.PopUp ? FloatingFeedback.Foot + Theme.Gap : top;
        var canvas = new Canvas("Modal", sortOrder)
            .Cover()
            .Padding(Theme.ScreenEdge, top, Theme.ScreenEdge, Theme.ScreenEdge)
            .Holding(Backdrop(), panel.With(new ClearOfHeaderBeneath(top, freeAbove)));
        return canvas.Animated(
            Clip.Once("Built", App.FrameSeconds, (_, _) => Pose(0, 0)).Then("Show"),
            Clip.Once("Show", EaseSeconds, (_, t) => Pose(MathF.Min(1, 2 * t), Ease.OutBack(t))),
            Clip.Once(WindowControllerBase.HideState, EaseSeconds, (_, t) => Pose(1 - t, 1 - t))
        );

        void Pose(float alpha, float growth)
        {
            canvas.Alpha = alpha;
            Motion.Scale(panel, float.Lerp(0.88f, 1, growth));
        }
    }

    private static bool IsBudgetShown => GameManager.InstanceOrNull?.GameplayUI.OrNull()?.Budgets.IsShown == true;

    /// <summary>A window as large as the screen allows under the coins and diamonds, borrowed from the HUD.</summary>
    public static Canvas BelowTheBudget(UiNode window) => Modal(window.Size(1640, Theme.TallestWindow));

    /// <summary>A window that waits, hidden, to open over the window that holds it.</summary>
    public static Canvas Dialog(string name, UiNode panel) => Modal(panel, SortOrders.Window + 1).Named(name).Hidden();

    /// <summary>A full screen whose children float <c>.At</c> its edges. The world stays visible and takes clicks.</summary>
    public static Canvas FullScreen(params IEnumerable<UiNode?> children) =>
        new Canvas("Canvas", SortOrders.Screen).Holding(children);

    /// <summary>
    /// The window that a node lies in: what a dimmed screen holds beside its backdrop, the nearest where one window
    /// opens over another.
    /// </summary>
    public static UiNode? WindowAround(Node node)
    {
        for (var each = node; each.Parent is { } parent; each = parent)
        {
            if (each.Tag != Tags.Backdrop && HoldsBackdrop(parent))
                return each as UiNode;
        }
        return null;
    }

    /// <summary>The windows open now, each one what a dimmed screen holds beside its backdrop.</summary>
    public static IEnumerable<UiNode> OpenWindows() =>
        App
            .Current.Ui.Canvases.Where(HoldsBackdrop)
            .SelectMany(screen => screen.Children.OfType<UiNode>())
            .Where(window => window.Tag != Tags.Backdrop && window is not Canvas && window.IsShown);

    /// <summary>The window under a point of the screen, if one is open there; the hits are left in the list.</summary>
    public static UiNode? WindowAt(Vector2 point, List<UiNode> hits)
    {
        App.Current.Ui.HitTest(point, hits);
        foreach (var hit in hits)
        {
            if (WindowAround(hit) is { } window)
                return window;
        }
        return null;
    }

    /// <summary>Dims its whole parent and stops the pointer.</summary>
    public static Image Backdrop() =>
        Panel(Theme.Blank).Tinted(Theme.Backdrop).Named("Backdrop").Cover().Set(sheet => sheet.Tag = Tags.Backdrop);

    private static bool HoldsBackdrop(Node screen)
    {
        foreach (var child in screen.Children)
        {
            if (child.Tag == Tags.Backdrop)
                return true;
        }
        return false;
    }

    public static TabPage Tab(Wording wording, UiNode page) =>
        new(
            new ToneToggle(Heading(wording).FontSize(28), null, Tone.Tab)
                .Named(wording.Key ?? "Tab")
                .MinWidth(220)
                .OnClick(null),
            page
        );

    /// <summary>A row of tabs over their pages, in the room that its column has left. The first is chosen.</summary>
    public static UiNode Tabs(out TabViewController controller, params TabPage[] tabs)
    {
        var bar = Row(tabs.Select(tab => tab.Tab)).Named("Tabs");
        var contents = Stack(tabs.Select(tab => tab.Page.Stretch())).Named("Contents").Flex();
        controller = new TabViewController([.. tabs.Select(tab => tab.Tab)], contents);
        return Column(bar, contents).Named("TabView").Gap(20).Flex().With(controller);
    }
}
