namespace Daro.Game.Character;

/// <summary>
/// Keeps a node turned as the view is, upright, so that what it gives off leans the same way on the screen however the
/// figure lies and the view is turned.
/// </summary>
public sealed class TurnedToTheView : Component
{
    // Also as it is shown, before it gives off its first.
    protected override void OnEnabled() => Turn();

    protected override void OnLateUpdate() => Turn();

    private void Turn()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Rotations.Yaw(camera.Node.Euler.Y);
    }
}
