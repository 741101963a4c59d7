namespace Daro.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly App app = new(new ResourceIndex(), TimeProvider.System, new Random(1), new Random(2));

    public void Dispose() => app.Dispose();

    [Fact]
    public void A_drag_and_a_click_within_one_frame_are_spread_over_frames()
    {
        app.Input.MovePointer(new(10, 10));
        app.Input.PressPointer();
        app.Input.MovePointer(new(40, 10));
        app.Input.ReleasePointer();
        app.Input.MovePointer(new(90, 90));
        app.Input.PressPointer();
        app.Input.ReleasePointer();

        Touch?[] expected =
        [
            new(TouchPhase.Began, new(10, 10), default),
            new(TouchPhase.Moved, new(40, 10), new(30, 0)),
            new(TouchPhase.Ended, new(40, 10), default),
            new(TouchPhase.Began, new(90, 90), default),
            new(TouchPhase.Ended, new(90, 90), default),
            null,
        ];
        Assert.Equal(expected, expected.Select(_ => NextTouch()).ToArray());
    }

    [Fact]
    public void Cancelling_lets_go_of_the_button_and_the_keys()
    {
        app.Input.PressPointer();
        app.Input.PressKey(Key.Q);
        app.Step();
        Assert.Equal(TouchPhase.Stationary, NextTouch()?.Phase);
        Assert.True(app.Input.IsHeld(Key.Q));

        app.Input.Cancel();
        app.Input.ReleasePointer();

        Assert.Equal(TouchPhase.Cancelled, NextTouch()?.Phase);
        Assert.Null(NextTouch());
        Assert.False(app.Input.IsHeld(Key.Q));
    }

    private Touch? NextTouch()
    {
        app.Step();
        return app.Input.Touch;
    }
}
