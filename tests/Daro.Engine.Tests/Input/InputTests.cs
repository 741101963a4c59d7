/*
 * Checks that pointer events arriving faster than frames are handed out one phase per frame, and
 * that cancelling ends what is held. NextTouch steps one frame and reads the touch of that frame.
 */
namespace Daro.Engine.Tests.Input;

public sealed class InputTests : WorldTest
{
    [Fact]
    public void A_drag_and_a_click_within_one_frame_are_spread_over_frames()
    {
        App.Input.MovePointer(new(10, 10));
        App.Input.PressPointer();
        App.Input.MovePointer(new(40, 10));
        App.Input.ReleasePointer();
        // With the button up this makes no touch of its own; it only sets where the next press
        // begins.
        App.Input.MovePointer(new(90, 90));
        App.Input.PressPointer();
        App.Input.ReleasePointer();

        Touch?[] expected =
        [
            new(TouchPhase.Began, new(10, 10), default),
            new(TouchPhase.Moved, new(40, 10), new(30, 0)),
            new(TouchPhase.Ended, new(40, 10), default),
            new(TouchPhase.Began, new(90, 90), default),
            new(TouchPhase.Ended, new(90, 90), default),
            null,
        ];
        // One frame is stepped for each expected entry, and the closing null shows that nothing is
        // left over.
        Assert.Equal(expected, expected.Select(_ => NextTouch()).ToArray());
    }

    [Fact]
    public void Cancelling_lets_go_of_the_button_and_the_keys()
    {
        App.Input.PressPointer();
        App.Input.PressKey(Key.Q);
        App.Step();
        Assert.Equal(TouchPhase.Stationary, NextTouch()?.Phase);
        Assert.True(App.Input.IsHeld(Key.Q));

        App.Input.Cancel();
        // The release comes after the cancel and must not add an Ended phase, so the touch reads
        // Cancelled once and then null.
        App.Input.ReleasePointer();

        Assert.Equal(TouchPhase.Cancelled, NextTouch()?.Phase);
        Assert.Null(NextTouch());
        Assert.False(App.Input.IsHeld(Key.Q));
    }

    private Touch? NextTouch()
    {
        App.Step();
        return App.Input.Touch;
    }
}
