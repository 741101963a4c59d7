namespace Daro.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,

    /// <summary>The press was taken away, as when the window is minimised: it is no click.</summary>
    Cancelled,
}

/// <summary>The left button as a finger on the screen during one frame, in UI units from the bottom left.</summary>
public readonly record struct Touch(TouchPhase Phase, Vector2 Position, Vector2 Delta);
