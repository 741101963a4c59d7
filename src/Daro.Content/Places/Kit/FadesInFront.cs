namespace Daro.Content.Places;

/// <summary>Makes a tree see-through while it stands between the camera and a room.</summary>
internal sealed class FadesInFront(MeshRenderer solid, Area[] rooms) : Component
{
    private const float Opacity = .24f;
    private const float LeastHeight = 6;

    /// <summary>Narrower things are poles and hide nothing; wider ones are buildings, whose insides would show.</summary>
    private const float LeastWidth = 2.5f;
    private const float GreatestWidth = 12;

    /// <summary>The height above a floor at which things should stay in sight.</summary>
    private const float TableHeight = 1;

    private static readonly float RunPerHeight = 1 / MathF.Tan(float.DegreesToRadians(CameraController.ViewAngles.X));

    private readonly MeshRenderer ghost = solid.Node.Add(
        new MeshRenderer(
            solid.Mesh,
            new Material("ghost") { Transparent = true, BaseColor = Color.White.WithAlpha(Opacity) }
        )
        {
            Enabled = false,
        }
    );

    public static bool CanHide(Bounds prop, Area room) =>
        prop.Size is { Y: > LeastHeight, X: > LeastWidth and < GreatestWidth, Z: > LeastWidth and < GreatestWidth }
        && room.Grown(ReachOf(prop)).Contains(prop.Center.X, prop.Center.Z);

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;
        ghost.Enabled = HidesARoom(camera.Node.Forward.Flat().Direction());
        solid.Shadows = ghost.Enabled ? ShadowCasting.Only : ShadowCasting.On;
    }

    /// <summary>How far behind a prop the ground is hidden, leaving aside its thin top.</summary>
    private static float ReachOf(Bounds prop) => (.85f * prop.Max.Y - TableHeight) * RunPerHeight;

    private bool HidesARoom(Vector3 away)
    {
        var bounds = solid.Mesh.Bounds;
        float reach = ReachOf(bounds);
        for (float distance = reach; distance > reach / 3; distance -= 2)
        {
            var hidden = bounds.Center + away * distance;
            foreach (var room in rooms)
            {
                if (room.Contains(hidden.X, hidden.Z))
                    return true;
            }
        }
        return false;
    }
}
