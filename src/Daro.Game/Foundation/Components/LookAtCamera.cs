namespace Daro.Game.Foundation;

/// <summary>Turns its node with the camera, so that a flat thing in the world stays readable.</summary>
public sealed class LookAtCamera : Component
{
    private Camera? cam;

    protected override void OnLateUpdate()
    {
        cam = cam.OrNull() ?? Camera.Main;
        if (cam is not null)
            Node.Rotation = cam.Node.Rotation;
    }
}
