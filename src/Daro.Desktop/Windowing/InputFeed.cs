/*
 * Translates SDL's events into calls on the game's InputState. GameLoop passes events to Take
 * while the window is not minimised, and calls FollowFocus after each batch of frames to switch
 * text input on or off. Positions go from the window's points to pixels and then to the game's
 * screen. A click also starts a short span in which text is taken before any field has asked for
 * it.
 */
using SDL;
using static SDL.SDL3;

namespace Daro.Desktop.Windowing;

/// <summary>Hands the window's mouse and keyboard events to the game.</summary>
internal sealed class InputFeed(App app, GameWindow window)
{
    /// <summary>Text is taken for this long after a click, since the field it hit only says so a frame or two later.</summary>
    private const int FramesOfDoubt = 8;

    // csharpier-ignore
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_RETURN] = Key.Enter, [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape, [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace, [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left, [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_UP] = Key.Up, [SDL_Keycode.SDLK_DOWN] = Key.Down,
        [SDL_Keycode.SDLK_HOME] = Key.Home, [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_A] = Key.A, [SDL_Keycode.SDLK_C] = Key.C, [SDL_Keycode.SDLK_E] = Key.E,
        [SDL_Keycode.SDLK_Q] = Key.Q, [SDL_Keycode.SDLK_V] = Key.V, [SDL_Keycode.SDLK_X] = Key.X,
    };

    private readonly InputState input = app.Input;
    /// <summary>
    /// The first frame that is no longer in doubt. Zero, so there is no doubt before the first
    /// click.
    /// </summary>
    private long doubtEnds;

    public void Take(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Move(happened.motion);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP:
                Click(happened.button);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Scroll(happened.wheel.y);
                break;
            // Keys that KeyOf does not know match no case and are dropped; their text still comes
            // as a text event.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(happened.key) is { } key:
                input.PressKey(key, ModifiersOf(happened.key.mod));
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when KeyOf(happened.key) is { } key:
                input.ReleaseKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                input.TypeText(happened.text.GetText() ?? "");
                break;
        }
    }

    /// <summary>
    /// After a click in frame 100 text is taken up to frame 107, and from 108 only if a field wants
    /// it.
    /// </summary>
    public void FollowFocus() => window.TakeText(input.WantsText || app.Frame < doubtEnds);

    // The key under Escape goes by its place, since it carries another sign on a Spanish or Turkish keyboard.
    private static Key? KeyOf(in SDL_KeyboardEvent pressed) =>
        pressed.scancode == SDL_Scancode.SDL_SCANCODE_GRAVE ? Key.Backquote
        : Keys.TryGetValue(pressed.key, out var key) ? key
        : null;

    // Some systems report AltGr, which types "@" on a Spanish or Turkish keyboard, as Control with Alt.
    private static KeyModifiers ModifiersOf(SDL_Keymod held)
    {
        // Either Control or the GUI key will do. Control with Alt gives no shortcut, so typing "@"
        // with AltGr+Q is not taken for Shortcut+Q.
        var shortcut = Has(SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI) && !Has(SDL_Keymod.SDL_KMOD_ALT);
        return (Has(SDL_Keymod.SDL_KMOD_SHIFT) ? KeyModifiers.Shift : 0) | (shortcut ? KeyModifiers.Shortcut : 0);

        // True if at least one of the given flags is held, so left and right keys count alike.
        bool Has(SDL_Keymod any) => (held & any) != 0;
    }

    private void Move(in SDL_MouseMotionEvent motion)
    {
        // The pointer follows each motion, whether or not a button is held.
        PointAt(motion.x, motion.y);
        // SDL's y grows downwards, so it is negated. The distance goes to pixels and then to
        // screen units: 10 points at a density of 2 and a scale of 4 make 5.
        if ((motion.state & SDL_MouseButtonFlags.SDL_BUTTON_RMASK) != 0)
            input.DragRight(new Vector2(motion.xrel, -motion.yrel) * window.PixelDensity / app.Screen.Scale);
    }

    private void Click(in SDL_MouseButtonEvent button)
    {
        // The right button matters only through the motion made while it is held, which Move reads
        // from the event's state.
        if (button.button != SDL_BUTTON_LEFT)
            return;
        // The pointer moves first, so that the press or release lands where the click was, even if
        // no motion event led there.
        PointAt(button.x, button.y);
        if (button.down)
            input.PressPointer();
        else
            input.ReleasePointer();
        // Press and release both set this, so the span is counted anew from the release.
        doubtEnds = app.Frame + FramesOfDoubt;
    }

    private void PointAt(float x, float y) =>
        input.MovePointer(app.Screen.FromPixels(new Vector2(x, y) * window.PixelDensity));
}
