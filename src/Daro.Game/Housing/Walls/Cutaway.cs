namespace Daro.Game.Housing;

/// <summary>Takes away the outer walls that turn their outside to the camera, as in a doll's house.</summary>
public sealed class Cutaway : Component
{
    /// <summary>A wall seen nearly edge-on hides nothing, and stays.</summary>
    private const float EdgeOn = 0.12f;

    private static readonly Vector3 FirstView = Rotations.Euler(CameraController.ViewAngles).Rotate(Vector3.UnitZ);

    private readonly List<(Node Wall, Vector3 Outward)> walls = [];

    public void Add(Node wall, Vector3 outward)
    {
        walls.Add((wall, outward));
        wall.Active = Stands(outward, FirstView);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        foreach (var (wall, outward) in walls)
            wall.Active = Stands(outward, camera.Node.Forward);
    }

    private static bool Stands(Vector3 outward, Vector3 view) => Vector3.Dot(outward, view) > -EdgeOn;
}
