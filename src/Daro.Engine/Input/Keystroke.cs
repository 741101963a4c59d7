namespace Daro.Engine.Input;

[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac.</summary>
    Shortcut = 2,
}

/// <summary>A key going down (or repeating), or else a piece of typed text.</summary>
internal readonly record struct Keystroke(Key Key, KeyModifiers Modifiers = KeyModifiers.None, string? Text = null)
{
    public bool Shift => (Modifiers & KeyModifiers.Shift) != 0;

    public bool Shortcut => (Modifiers & KeyModifiers.Shortcut) != 0;
}
