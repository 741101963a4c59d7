using Daro.Engine.Physics;

namespace Daro.Game.Housing;

// Following the pointer over floors, tops, walls and snap points.
internal sealed partial class HeldPiece
{
    private const float GridSize = 0.5f;
    private const float Reach = 100;

    /// <summary>Whether the ray runs through the piece, even if something else is in front.</summary>
    public bool IsUnder(Ray ray) =>
        App.Current.Physics.Raycast(ray, Reach, LayerMask.All, collider => collider == room || collider.Node == Node)
            is not null;

    /// <summary>Moves the piece to the surface that the ray meets. False, with nothing changed, if it meets none.</summary>
    public bool Follow(Ray ray)
    {
        if (App.Current.Physics.Raycast(ray, Reach, LayerMask.All, IsSurface) is not { } hit)
            return false;

        var top = hit.Collider.Bounds;
        var spot = OnGrid(hit.Point) with { Y = top.Max.Y };
        if (hit.Node.GetOrNull<SnapPoint>() is { } point)
            MoveTo(new Placing(point.Node.Position, point.Node.Euler, point));
        else if (hit.Node.Layer == Layers.InsideWall)
            Hang(hit);
        else if (hit.Node.Layer == Layers.FurnitureGround)
            MoveTo(new Placing(Vector3.Clamp(spot, top.Min, top.Max), Node.Euler));
        else
            SetDown(spot, Node.Euler);
        return true;
    }

    private static Vector3 OnGrid(Vector3 point) => Vector3.Round(point / GridSize) * GridSize;

    private bool IsSurface(Collider collider) =>
        collider.Node.Layer switch
        {
            Layers.FurnitureGround => Item.OnFurniture && !PlacementRules.MovesWith(Item, collider),
            Layers.InsideWall => Item.OnWall && House.IsInSight(collider),
            Layers.SnapPoint => Item.OnSnap && Accepts(collider.Node.Get<SnapPoint>()),
            var layer => Layers.FurnishableGround.Contains(layer),
        };

    private bool Accepts(SnapPoint point) =>
        point.SnappableInteractiveItemType == Item.Type && (point.SnappedInteractiveItem ?? Item) == Item;

    /// <summary>Keeps to the grid along the wall and to the wall's own plane across it, facing into the room.</summary>
    private void Hang(RayHit hit)
    {
        var isFace = hit.Normal.Y == 0;
        var position = Vector3.Lerp(OnGrid(hit.Point), hit.Point, Vector3.Abs(hit.Normal));
        position.Y = MathF.Max(position.Y, Node.Parent!.Position.Y + Depth);
        MoveTo(new Placing(position, isFace ? Rotations.Facing(-hit.Normal).ToEuler() : Node.Euler), isFace);
    }
}
