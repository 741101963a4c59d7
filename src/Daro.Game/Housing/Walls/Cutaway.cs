using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>
/// Takes away the outer walls that turn their outside to the camera, as in a doll's house, and every hanging piece that
/// would be seen from behind or whose wall is down.
/// </summary>
public sealed class Cutaway : Component
{
    /// <summary>A wall seen nearly edge-on hides nothing, and stays.</summary>
    private const float EdgeOn = 0.12f;

    /// <summary>How far from a hanging piece's origin its wall is looked for.</summary>
    private const float WallReach = 0.3f;

    private static readonly Vector3 FirstView = Rotations.Euler(CameraController.ViewAngles).Rotate(Vector3.UnitZ);

    private readonly List<(Node Wall, Vector3 Outward)> walls = [];
    private readonly Dictionary<InteractiveItem, Collider?> faces = [];

    /// <summary>For each hanging piece that is hidden: the piece, and what stands on it.</summary>
    private readonly Dictionary<InteractiveItem, List<InteractiveItem>> hidden = [];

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

        var held = HouseManager.InstanceOrNull?.SelectedObject;
        foreach (var piece in App.Scenes.Running<InteractiveItem>())
        {
            if (!piece.OnWall)
                continue;
            if (piece.Node == held)
                faces.Remove(piece);
            if (piece.Node == held || IsInView(piece, view))
                Show(piece);
            else
                Hide(piece);
        }
    }

    private static bool Stands(Vector3 outward, Vector3 view) => Vector3.Dot(outward, view) > -EdgeOn;

    // The piece stays active, so that it is still used, saved and kept clear of.
    private static void SetVisible(InteractiveItem piece, bool visible)
    {
        piece.Node.Get<Collider>().Enabled = visible;
        foreach (var renderer in piece.Node.AllInTree<MeshRenderer>())
            renderer.Enabled = visible;
    }

    // A hanging piece's +Z points into its wall. One that offers an action has to stay within the pointer's reach.
    private bool IsInView(InteractiveItem piece, Vector3 view) =>
        Stands(piece.Node.Forward, view)
        && (piece.InteractiveWithAnims.Count > 0 || FaceBehind(piece) is not { } face || House.IsInSight(face));

    private Collider? FaceBehind(InteractiveItem piece)
    {
        if (faces.TryGetValue(piece, out var face))
            return face;
        var ray = new Ray(piece.Node.Position - piece.Node.Forward * WallReach, piece.Node.Forward);
        return faces[piece] = App.Physics.Raycast(ray, 2 * WallReach, LayerMask.Of(Layers.InsideWall))?.Collider;
    }

    private void Hide(InteractiveItem piece)
    {
        if (hidden.ContainsKey(piece))
            return;
        hidden[piece] = [piece, .. Footing.LoadOf(piece)];
        foreach (var part in hidden[piece])
            SetVisible(part, false);
    }

    private void Show(InteractiveItem piece)
    {
        if (!hidden.Remove(piece, out var parts))
            return;
        foreach (var part in parts.Where(part => part.Exists()))
            SetVisible(part, true);
    }
}
