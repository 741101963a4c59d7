namespace Daro.Engine.Input;

/// <summary>The keys that mean something to the game. Letters typed into a field arrive as text instead.</summary>
public enum Key
{
    None,
    Enter,
    Escape,
    Tab,
    Backspace,
    Delete,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Backquote,
    A,
    C,
    E,
    Q,
    V,
    X,
}
