/*
 * Lets the random player operate whatever widgets are on screen. UseWidget goes through the usable
 * ones by novelty, Aim picks a reachable point, and Use chooses between typing, scrolling,
 * dragging and clicking by the widget's kind and by chance.
 */
namespace Daro.Workbench;

internal sealed partial class RandomPlayer
{
    /// <summary>
    /// Awkward input on purpose: empty, blank, accented, negative, too large for an int, and text
    /// that looks like markup, a format string or a path.
    /// </summary>
    private static readonly string[] Words = ["Bo", "Işıl", "bed", "", " ", "7", "-5", "99999999999", "<b>{0}", "../x"];

    private bool UseWidget()
    {
        foreach (var (sight, widget) in ByNovelty(game.Shown<UiNode>().Where(IsUsable), SightOf))
        {
            if (Aim(widget) is { } point)
                return Use(sight, widget, point);
        }
        return false;
    }

    /// <summary>A random point of the widget, if nothing lies over it there.</summary>
    private Vector2? Aim(UiNode widget)
    {
        var box = widget.ScreenRect;
        // Stays within the middle 60 percent of each side: a box 100 wide starting at 40 is hit
        // between 60 and 120.
        var point = box.Min + box.Size * new Vector2(dice.Between(0.2f, 0.8f), dice.Between(0.2f, 0.8f));
        return game.CanReachAt(point, widget) ? point : null;
    }

    private static bool IsUsable(UiNode widget) =>
        widget is not Button { Interactable: false } && (widget.ListensForTaps || !widget.PointerDown.IsEmpty);

    private static Sight SightOf(UiNode widget)
    {
        // Climbs to the topmost UiNode, whose name groups the sights by window.
        Node window = widget;
        while (window.Parent is UiNode parent)
            window = parent;
        return new Sight(window.Name, WithoutNumber(widget.Name));
    }

    /// <summary>
    /// Numbered copies count as one sight, so "Slot3" and "Slot12" both become "Slot".
    /// </summary>
    private static string WithoutNumber(string name) => string.Concat(name.Where(letter => !char.IsDigit(letter)));

    private bool Use(Sight sight, UiNode widget, Vector2 point)
    {
        var isDraggable = !widget.PointerMoved.IsEmpty;
        return widget switch
        {
            TextField => TypeInto(sight, point),
            ScrollView when OneIn(2) => Do(sight, "scroll", () => game.MovePointer(point).Scroll(dice.Next(-20, 12))),
            _ when isDraggable && !OneIn(3) => Drag(sight, point, SomewhereToDrop()),
            _ => Click(sight, point),
        };
    }

    private bool TypeInto(Sight sight, Vector2 point)
    {
        var word = dice.Pick(Words);
        return Do(
            sight,
            $"type \"{word}\" into",
            () =>
                game.ClickAt(point)
                    .Press(Key.A, KeyModifiers.Shortcut)
                    .Press(Key.Backspace)
                    .Type(word)
                    .Press(OneIn(3) ? Key.Enter : Key.End)
        );
    }

    private bool FollowTheHand()
    {
        var (sight, holes) = (new Sight("Tutorial", "Hole"), game.Overlay.Holes);
        // Reads the first hole unchecked, so call this only while the overlay has one.
        return holes.Count > 1 && OneIn(2)
            ? Drag(sight, holes[0].Rect.Center, holes[^1].Rect.Center)
            : Click(sight, holes[0].Rect.Center);
    }

    private bool ChangeSpeed() =>
        TimeManager.InstanceOrNull is { GameSpeedIndex: 0 }
        && game.FindAll<UiNode>("Hud/IconContainer") is [var button]
        && Aim(button) is { } point
        && Do("speed up", () => game.ClickAt(point));

    private bool PressKey()
    {
        var key = dice.Pick(Enum.GetValues<Key>());
        return Do($"press {key}", () => game.Press(key, seconds: dice.NextSingle()));
    }
}
