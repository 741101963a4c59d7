using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>What stands on what.</summary>
internal static class Footing
{
    /// <summary>How far from a top's height a piece may be and still stand on it.</summary>
    public const float Tolerance = 0.15f;

    private const float LongestFall = 20;

    /// <summary>The pieces that stand loose on a piece's tops; not those held by its snap points.</summary>
    public static List<InteractiveItem> LoadOf(InteractiveItem carrier) =>
        [
            .. App
                .Current.Scenes.Running<InteractiveItem>()
                .Where(piece => piece is { OnFurniture: true, SnappedToSnapPoint: null })
                .Where(piece => SurfaceUnder(piece, 2 * Tolerance)?.Node.IsWithin(carrier.Node) == true),
        ];

    /// <summary>Where a piece comes to rest if it falls straight down.</summary>
    public static Vector3 LandingOf(InteractiveItem piece) =>
        SurfaceUnder(piece, LongestFall) is { } hit
            ? piece.Node.Position with
            {
                Y = hit.Collider.Bounds.Max.Y,
            }
            : piece.Node.Position;

    private static RayHit? SurfaceUnder(InteractiveItem piece, float reach) =>
        App.Current.Physics.Raycast(
            new Ray(piece.Node.Position + Vector3.UnitY * Tolerance, -Vector3.UnitY),
            reach,
            LayerMask.All,
            collider =>
                collider.Node.Layer == Layers.FurnitureGround
                    ? !collider.Node.IsWithin(piece.Node)
                    : Layers.FurnishableGround.Contains(collider.Node.Layer)
        );
}
