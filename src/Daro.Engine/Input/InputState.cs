namespace Daro.Engine.Input;

/// <summary>What the player is doing in this frame. Positions are in UI units from the bottom left.</summary>
public sealed partial class InputState
{
    private readonly List<Keystroke> keystrokes = [];
    private readonly HashSet<int> taken = [];
    private readonly HashSet<Key> heldKeys = [];

    /// <summary>Where the pointer is; off the screen until it first moves.</summary>
    public Vector2 Pointer { get; private set; } = new(-1, -1);

    /// <summary>The left button, from the frame it goes down to the frame it comes up; otherwise absent.</summary>
    public Touch? Touch { get; private set; }

    /// <summary>Notches the wheel turned away from the player.</summary>
    public float Wheel { get; private set; }

    /// <summary>How far the pointer moved with the right button down.</summary>
    public Vector2 RightDrag { get; private set; }

    /// <summary>Key presses and typed text, in the order they came.</summary>
    internal IReadOnlyList<Keystroke> Keystrokes => keystrokes;

    public Clipboard Clipboard { get; set; } = new();

    /// <summary>Set while a text field has the keyboard: the host then delivers text, and no key counts as held.</summary>
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => !WantsText && heldKeys.Contains(key);

    /// <summary>Whether the key was pressed in this frame, and no button took the press as its shortcut.</summary>
    public bool WasPressed(Key key)
    {
        for (var i = 0; i < keystrokes.Count; i++)
        {
            if (keystrokes[i].Key == key && !taken.Contains(i))
                return true;
        }
        return false;
    }

    /// <summary>Keeps a key press, by its place among this frame's, from acting on anything else.</summary>
    internal void Take(int keystroke) => taken.Add(keystroke);
}
