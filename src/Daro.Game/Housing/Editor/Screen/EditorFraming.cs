namespace Daro.Game.Housing;

/// <summary>Brings the rooms into the part of the screen that the catalogue leaves free.</summary>
internal static class EditorFraming
{
    private const float GlideSeconds = 0.3f;
    private const float Margin = 1.14f;

    /// <summary>The middle of the view is aimed this high, since the far walls rise above the floor.</summary>
    private const float AimHeight = 2;

    /// <param name="covered">The width of the screen's right edge that is hidden, in UI units.</param>
    public static void Frame(House house, float covered)
    {
        if (house.Node.Find(House.GroundsName) is not { } floors)
            return;
        var (rig, screen) = (CameraController.Home, App.Current.Screen.Size);
        var rooms = Bounds.Empty;
        foreach (var floor in floors.AllInTree<MeshRenderer>())
            rooms = rooms.Including(floor.WorldBounds);
        var right = rig.Camera.Node.Right;
        var fit = Margin * Vector3.Dot(rooms.Extents, Vector3.Abs(right)) * screen.Y / (screen.X - covered);
        fit = Math.Clamp(fit, rig.ZoomRange.X, rig.ZoomRange.Y);

        var middle = new Ray(rooms.Center with { Y = AimHeight }, rig.Camera.Node.Forward).AtHeight(0)!.Value;

        // A player who has zoomed in on a corner wants to work there.
        var (from, fromZoom) = (rig.Node.Position, rig.Camera.Size);
        var (subject, zoom) = fromZoom < fit ? (from, fromZoom) : (middle, fit);
        var to = subject + right * covered * zoom / screen.Y;
        rig.Node.Tween("Frame", GlideSeconds, Pose, Ease.InOut);

        void Pose(float t)
        {
            rig.SetZoom(float.Lerp(fromZoom, zoom, t));
            rig.SetPosition(Vector3.Lerp(from, to, t));
        }
    }
}
