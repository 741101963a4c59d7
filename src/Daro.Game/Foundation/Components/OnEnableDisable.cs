/*
 * Enabling or disabling raises the matching signal first, and only then sets or lifts the locks on
 * the shell, the camera's and the character's each under its own flag.
 */
namespace Daro.Game.Foundation;

/// <summary>Locks the camera and the character while its panel is shown. Overlapping panels are not counted.</summary>
public sealed class OnEnableDisable : Component
{
    public bool DisableCameraMove { get; init; } = true;

    public bool DisableCharacterMove { get; init; } = true;

    public Signal EnabledAction { get; } = new();

    public Signal DisabledAction { get; } = new();

    protected override void OnEnabled()
    {
        EnabledAction.Raise();
        SetMovable(false);
    }

    protected override void OnDisabled()
    {
        DisabledAction.Raise();
        SetMovable(true);
    }

    private void SetMovable(bool movable)
    {
        // Without a shell there is nothing to lock, but the signals have been raised by then.
        if (GameManager.InstanceOrNull is not { } shell)
            return;
        if (DisableCameraMove)
            shell.CameraMovable = movable;
        if (DisableCharacterMove)
            shell.ChangeCharacterMovable(movable);
    }
}
