using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>
/// Takes away the outer walls that turn their outside to the camera, as in a doll's house, and with them every hanging
/// piece that would be seen from behind.
/// </summary>
public sealed class Cutaway : Component
{
    /// <summary>A wall seen nearly edge-on hides nothing, and stays.</summary>
    private const float EdgeOn = 0.12f;

    private static readonly Vector3 FirstView = Rotations.Euler(CameraController.ViewAngles).Rotate(Vector3.UnitZ);

    private readonly List<(Node Wall, Vector3 Outward)> walls = [];
    private readonly HashSet<InteractiveItem> hiddenPieces = [];

    public void Add(Node wall, Vector3 outward)
    {
        walls.Add((wall, outward));
        wall.Active = Stands(outward, FirstView);
    }

    protected override void OnLateUpdate()
    {
        if (Camera.Main?.Node.Forward is not { } view)
            return;
        foreach (var (wall, outward) in walls)
            wall.Active = Stands(outward, view);

        // A hanging piece's +Z points into its wall.
        var held = HouseManager.InstanceOrNull?.SelectedObject;
        foreach (var piece in App.Scenes.Running<InteractiveItem>())
        {
            if (piece.OnWall)
                Show(piece, piece.Node == held || Stands(piece.Node.Forward, view));
        }
    }

    private static bool Stands(Vector3 outward, Vector3 view) => Vector3.Dot(outward, view) > -EdgeOn;

    // The piece stays active, so that it is still used, saved and kept clear of.
    private void Show(InteractiveItem piece, bool shown)
    {
        if (!(shown ? hiddenPieces.Remove(piece) : hiddenPieces.Add(piece)))
            return;
        piece.Node.Get<Collider>().Enabled = shown;
        foreach (var renderer in piece.Node.AllInTree<MeshRenderer>())
            renderer.Enabled = shown;
    }
}
