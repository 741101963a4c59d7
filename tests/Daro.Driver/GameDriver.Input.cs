namespace Daro.Driver;

// Raw input, in UI units from the bottom left.
public sealed partial class GameDriver
{
    private const int DragFrames = 8;

    public GameDriver MovePointer(Vector2 point)
    {
        App.Input.MovePointer(point);
        return Step();
    }

    public GameDriver PressAt(Vector2 point)
    {
        App.Input.MovePointer(point);
        App.Input.PressPointer();
        return Step();
    }

    /// <summary>Lets go, and gives what that spawns a frame to start.</summary>
    public GameDriver Release()
    {
        App.Input.ReleasePointer();
        return Step(2);
    }

    public GameDriver ClickAt(Vector2 point) => PressAt(point).Release();

    /// <summary>Moves the pointer over a few frames, pressed or not.</summary>
    public GameDriver GlideTo(Vector2 point)
    {
        var from = App.Input.Pointer;
        for (var frame = 1; frame <= DragFrames; frame++)
            MovePointer(Vector2.Lerp(from, point, frame / (float)DragFrames));
        return this;
    }

    /// <summary>Presses, moves, comes to rest and lets go.</summary>
    public GameDriver Drag(Vector2 from, Vector2 to) => PressAt(from).GlideTo(to).Step(3).Release();

    public GameDriver RightDrag(Vector2 distance)
    {
        App.Input.DragRight(distance);
        return Step();
    }

    /// <summary>Turns the wheel wherever the pointer is; positive is away from the player.</summary>
    public GameDriver Scroll(float notches)
    {
        App.Input.Scroll(notches);
        return Step();
    }

    public GameDriver Press(Key key, KeyModifiers modifiers = KeyModifiers.None, float seconds = 0)
    {
        App.Input.PressKey(key, modifiers);
        Wait(seconds).App.Input.ReleaseKey(key);
        return Step();
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public GameDriver Type(string text)
    {
        App.Input.TypeText(text);
        return Step();
    }
}
