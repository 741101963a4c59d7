namespace Daro.Engine.Input;

// The host's side. Events wait in one queue and a frame takes only as many as it can report faithfully, so a click
// that is shorter than a frame still begins in one frame and ends in the next.
public sealed partial class InputState
{
    private readonly Queue<InputEvent> pending = new();
    private bool fingerDown;

    private enum Kind
    {
        Move,
        Press,
        Release,
        Cancel,
        Scroll,
        RightDrag,
        KeyDown,
        KeyUp,
    }

    public void MovePointer(Vector2 position) => pending.Enqueue(new(Kind.Move, position));

    public void PressPointer() => pending.Enqueue(new(Kind.Press));

    public void ReleasePointer() => pending.Enqueue(new(Kind.Release));

    /// <summary>Lets go of the button and every key without clicking anything.</summary>
    public void Cancel() => pending.Enqueue(new(Kind.Cancel));

    public void Scroll(float notches) => pending.Enqueue(new(Kind.Scroll, new Vector2(0, notches)));

    public void DragRight(Vector2 distance) => pending.Enqueue(new(Kind.RightDrag, distance));

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) =>
        pending.Enqueue(new(Kind.KeyDown, Keystroke: new(key, modifiers)));

    public void ReleaseKey(Key key) => pending.Enqueue(new(Kind.KeyUp, Keystroke: new(key)));

    public void TypeText(string text) => pending.Enqueue(new(Kind.KeyDown, Keystroke: new(Key.None, Text: text)));

    internal void BeginFrame()
    {
        var start = Pointer;
        Wheel = 0;
        RightDrag = Vector2.Zero;
        keystrokes.Clear();
        taken.Clear();

        TouchPhase? edge = null;
        while (edge is null && pending.TryPeek(out var next) && !MustWait(next.Kind, start))
            edge = Apply(pending.Dequeue());

        var delta = edge is null ? Pointer - start : Vector2.Zero;
        var heldPhase = delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved;
        Touch = edge is not null || fingerDown ? new Touch(edge ?? heldPhase, Pointer, delta) : null;
    }

    /// <summary>A drag is seen before its release, and typing before the click that moves the focus.</summary>
    private bool MustWait(Kind kind, Vector2 start) =>
        kind switch
        {
            Kind.Release => fingerDown && Pointer != start,
            Kind.Press => keystrokes.Count > 0,
            _ => false,
        };

    /// <returns>The phase, if the event put the finger down or lifted it.</returns>
    private TouchPhase? Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case Kind.Move:
                Pointer = input.Vector;
                break;
            case Kind.Press:
                return SetFinger(down: true, TouchPhase.Began);
            case Kind.Release:
                return SetFinger(down: false, TouchPhase.Ended);
            case Kind.Cancel:
                heldKeys.Clear();
                return SetFinger(down: false, TouchPhase.Cancelled);
            case Kind.Scroll:
                Wheel += input.Vector.Y;
                break;
            case Kind.RightDrag:
                RightDrag += input.Vector;
                break;
            case Kind.KeyDown:
                keystrokes.Add(input.Keystroke);
                heldKeys.Add(input.Keystroke.Key);
                break;
            case Kind.KeyUp:
                heldKeys.Remove(input.Keystroke.Key);
                break;
        }
        return null;
    }

    private TouchPhase? SetFinger(bool down, TouchPhase phase)
    {
        if (fingerDown == down)
            return null;
        fingerDown = down;
        return phase;
    }

    private readonly record struct InputEvent(Kind Kind, Vector2 Vector = default, Keystroke Keystroke = default);
}
