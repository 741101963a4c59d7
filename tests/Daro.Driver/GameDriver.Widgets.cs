namespace Daro.Driver;

public sealed partial class GameDriver
{
    private const int MostScrolls = 600;
    private const float SettlingSeconds = 0.6f;

    /// <summary>Where to try a thing, as shares of its box: the middle first.</summary>
    private static readonly float[] Shares = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>Clicks the first widget at a path (see <see cref="FindAll"/>) that the pointer can reach.</summary>
    public GameDriver Click(string path) => ClickAt(PointOn(path));

    /// <summary>Clicks a widget, or a thing in the world.</summary>
    public GameDriver Click(Node target) => ClickAt(PointOn(target));

    public GameDriver Click(Component target) => Click(target.Node);

    /// <summary>Clicks the button that carries exactly this text.</summary>
    public GameDriver ClickText(string text) =>
        ClickAt(
            Reach(
                () => Shown<Label>().Where(label => label.Text == text).Select(ButtonAround).OfType<UiNode>(),
                $"A button \"{text}\""
            )
        );

    /// <summary>Clicks into a text field and replaces what it holds.</summary>
    public GameDriver Type(string path, string text) => Type(Find<UiNode>(path), text);

    public GameDriver Type(UiNode field, string text) =>
        Click(field.SelfAndDescendants().OfType<TextField>().First())
            .Press(Key.A, KeyModifiers.Shortcut)
            .Press(Key.Backspace)
            .Type(text);

    /// <summary>A screen point at which the pointer reaches the widget, scrolling its list with the wheel if need be.</summary>
    public Vector2 PointOn(string path) => Reach(() => FindAll<UiNode>(path), $"\"{path}\"");

    public Vector2 PointOn(Node target) =>
        target is UiNode widget ? Reach(() => [widget], $"\"{widget.Path}\"") : PointOnThing(target);

    /// <summary>Whether the pointer could reach the widget now, without scrolling or waiting.</summary>
    public bool CanReach(UiNode widget) => OpenPointOn(widget) is not null;

    public bool CanReachAt(Vector2 point, UiNode widget) =>
        widget.Responds && IsOnScreen(point) && App.Ui.HitTest(point) is [var top, ..] && Reaches(top, widget);

    private static Button? ButtonAround(Node? node) =>
        node is null or Button ? node as Button : ButtonAround(node.Parent);

    private Vector2 Reach(Func<IEnumerable<UiNode>> candidates, string what)
    {
        UiNode? found = null;
        if (
            !Holds(
                () =>
                    (found = candidates().FirstOrDefault(CanReach) ?? candidates().FirstOrDefault(ScrollTo))
                        is not null,
                PatienceSeconds
            )
        )
            throw new DriverException($"{what} {WhyUnreachable(candidates().FirstOrDefault())}.\n{DescribeScreen()}");

        // A window that is still easing in would slide out from under the press.
        ScreenRect? earlier = null;
        Holds(() => earlier == (earlier = found!.ScreenRect), SettlingSeconds);
        return OpenPointOn(found!) ?? throw new DriverException($"{what} {WhyUnreachable(found)}.\n{DescribeScreen()}");
    }

    private Vector2? OpenPointOn(UiNode widget)
    {
        var box = widget.ScreenRect;
        foreach (var point in Shares.SelectMany(y => Shares.Select(x => box.Min + box.Size * new Vector2(x, y))))
        {
            if (CanReachAt(point, widget))
                return point;
        }
        return null;
    }

    /// <summary>A press on <paramref name="top"/> goes to the widget itself, or to the button that it is a part of.</summary>
    private static bool Reaches(UiNode top, UiNode widget) =>
        widget is Button ? ButtonAround(top) == widget : top.IsWithin(widget) || top == ButtonAround(widget);

    private bool ScrollTo(UiNode widget)
    {
        for (var above = widget.Parent; above is not null && widget.Responds; above = above.Parent)
        {
            if (above is ScrollView list && !list.ScreenRect.Contains(widget.ScreenRect.Center))
                WheelTowards(widget, list);
        }
        return CanReach(widget);
    }

    private void WheelTowards(UiNode widget, ScrollView list)
    {
        if (OpenPointOn(list) is not { } over)
            return;
        MovePointer(over);
        for (var scrolls = 0; scrolls < MostScrolls && !list.ScreenRect.Contains(widget.ScreenRect.Center); scrolls++)
        {
            var (away, offset) = (widget.ScreenRect.Center - list.ScreenRect.Center, list.Offset);
            var beyond = Vector2.Abs(away) - list.ScreenRect.Size / 2;
            Scroll(beyond.Y > beyond.X ? MathF.Sign(away.Y) : -MathF.Sign(away.X));
            Holds(() => !list.IsGliding, SettlingSeconds);
            if (list.Offset == offset)
                return;
        }
    }

    private string WhyUnreachable(UiNode? widget) =>
        widget switch
        {
            null or { IsShown: false } => "is not shown",
            { Responds: false } => "takes no input",
            _ when !IsOnScreen(widget.ScreenRect.Center) => "is off the screen",
            _ when App.Ui.HitTest(widget.ScreenRect.Center) is [var top, ..] => $"lies under {top.Path}",
            _ => "does not catch the pointer",
        };

    private bool IsOnScreen(Vector2 point) => new ScreenRect(Vector2.Zero, App.Screen.Size).Contains(point);
}
