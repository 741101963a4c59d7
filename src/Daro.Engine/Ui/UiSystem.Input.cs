/*
 * Turns a frame's pointer, touch, wheel and key input into signals on UI nodes. HandleInput
 * hit-tests the pointer once, and the front node serves hover, press and wheel alike. A press
 * bubbles from the node it began on up through its parents, while a tap goes to one node, the
 * nearest that listens for taps. Keys go to the focused text field or, without one, to button
 * shortcuts.
 */
namespace Daro.Engine.Ui;

public sealed partial class UiSystem
{
    private readonly List<UiNode> underPointer = [];
    private Press? press;
    private UiNode? clicked;

    /// <summary>The text field that the keyboard writes into.</summary>
    internal TextField? Focused { get; set; }

    /// <summary>The node that a click at the pointer would reach.</summary>
    internal UiNode? Hovered { get; private set; }

    /// <summary>
    /// Null once the press has an owner or the pointer leaves the tap listener it began on; sliding
    /// back onto that node restores it.
    /// </summary>
    internal UiNode? Held => press is { Owner: null } && TapListener(press.Target) == Hovered ? Hovered : null;

    /// <summary>Runs before any component, so a click reaches its button before the world sees the finger lift.</summary>
    internal void HandleInput()
    {
        var input = App.Current.Input;
        // Cleared before the hit test, which would otherwise put the last clicked node in front
        // again.
        clicked = null;
        HitTest(input.Pointer, underPointer);
        // A front node that does not respond blocks those behind it.
        var top = underPointer is [{ Responds: true } first, ..] ? first : null;
        Hovered = TapListener(top);
        if (input.Touch is { } touch)
            HandleTouch(touch, top);
        if (input.Wheel != 0)
            Enclosing<ScrollView>(top)?.Wheel(input.Wheel);
        HandleKeys(input);
        input.WantsText = Focused is not null;
    }

    private static UiNode? TapListener(UiNode? node) =>
        node is null or { ListensForTaps: true } ? node : TapListener(node.Parent as UiNode);

    private static T? Enclosing<T>(Node? node)
        where T : Node => node is null or T ? node as T : Enclosing<T>(node.Parent);

    private static void Bubble(Press press, Action<UiNode, Press> raise)
    {
        for (var node = press.Target; node is not null; node = node.Parent as UiNode)
            raise(node, press);
    }

    private void HandleTouch(Touch touch, UiNode? top)
    {
        if (touch.Phase == TouchPhase.Began)
            Begin(top, touch.Position);
        if (press is not { } current)
            return;
        // Runs before End, so a finger lifting at a new place reports that move first, and a press
        // owned by then gives no tap.
        if (touch.Position != current.Position)
            Move(current, touch.Position);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
            End(current, tapped: touch.Phase == TouchPhase.Ended ? Held : null);
    }

    private void Begin(UiNode? top, Vector2 position)
    {
        // Dropped before PointerDown is raised, so a focus set by a listener stays.
        Focused = null;
        press = top is null ? null : new Press(top, position);
        if (press is not null)
            Bubble(press, static (node, press) => node.PointerDown.Raise(press));
    }

    private static void Move(Press press, Vector2 position)
    {
        press.MoveTo(position);
        Bubble(
            press,
            static (node, press) =>
            {
                // Checked anew at each node, so an owner set midway through the bubbling already
                // silences the other parents.
                if (press.Owner is null || press.Owner == node)
                    node.PointerMoved.Raise(press);
            }
        );
    }

    /// <summary>
    /// Takes the tapped node from the caller because clearing the press makes Held null. Storing it
    /// in clicked before raising anything lets HitTest still report it after a listener closes its
    /// window.
    /// </summary>
    private void End(Press ended, UiNode? tapped)
    {
        (press, clicked) = (null, tapped);
        Bubble(ended, static (node, press) => node.PointerUp.Raise(press));
        tapped?.Tapped.Raise();
    }

    private void HandleKeys(InputState input)
    {
        if (Focused is { Responds: false })
            Focused = null;
        var keystrokes = input.Keystrokes;
        for (var i = 0; i < keystrokes.Count; i++)
        {
            if (Focused is not null)
                Focused.Type(keystrokes[i]);
            else if (
                keystrokes[i] is { Key: not Key.None, Modifiers: KeyModifiers.None } keystroke
                && PressShortcut(keystroke.Key)
            )
                input.Take(i);
        }
    }

    /// <summary>
    /// Clicks the frontmost button that the key is a shortcut of, unless something covers it from the pointer.
    /// </summary>
    /// <returns>Whether a button took the key.</returns>
    private bool PressShortcut(Key key)
    {
        // Refreshes layers, which a tap or an earlier key may have changed. Candidates are
        // gathered first because each HitTest rebuilds that list.
        UpdateLayout();
        var candidates = new List<Button>();
        for (var i = layers.Count - 1; i >= 0; i--)
            CollectShortcuts(layers[i], key, candidates);
        var reached = new List<UiNode>();
        foreach (var button in candidates)
        {
            HitTest(button.ScreenRect.Center, reached);
            if (reached is [{ Responds: true } top, ..] && TapListener(top) == button)
            {
                button.Tapped.Raise();
                return true;
            }
        }
        return false;
    }

    /// <summary>
    /// DrawnInPlace skips nested layers, which the caller reaches through its own loop.
    /// </summary>
    private static void CollectShortcuts(UiNode node, Key key, List<Button> found)
    {
        if (node is Button { Shortcut: { } shortcut } button && shortcut == key)
            found.Add(button);
        foreach (var child in node.Children)
            if (DrawnInPlace(child) is { } shown)
                CollectShortcuts(shown, key, found);
    }
}
