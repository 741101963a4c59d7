using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>Whether a piece of furniture may stay where it is.</summary>
public static class PlacementRules
{
    /// <param name="room">The box that the piece takes up.</param>
    /// <param name="snapPoint">The point that the piece is held against.</param>
    public static bool Allow(InteractiveItem piece, BoxCollider room, SnapPoint? snapPoint)
    {
        var blockers = piece.Type == InteractiveItemType.NoCollide ? Layers.Walls : Layers.PlacementBlockers;
        var overlaps = App.Current.Physics.OverlapBox(room, blockers);
        overlaps.RemoveAll(collider => MovesWith(piece, collider));

        var support = piece.OnFurniture ? overlaps.Find(collider => Carries(collider, piece))?.Node.Parent : null;
        if (support is null && snapPoint is null && !piece.OnHouseGround && !piece.OnWall)
            return false;

        // On a row of counters a piece may straddle several tops.
        if (support is not null)
            overlaps.RemoveAll(collider =>
                collider.Node.Layer == Layers.FurnitureGround || collider.Node.IsWithin(support)
            );
        if (snapPoint is not null)
            overlaps.RemoveAll(collider => collider.Node.IsWithin(snapPoint.ParentInteractiveItem.Node));

        return piece.OnWall
            ? overlaps.Count > 0 && overlaps.TrueForAll(collider => Layers.Walls.Contains(collider.Node.Layer))
            : overlaps.Count == 0;
    }

    /// <summary>Whether a collider belongs to the piece, or to something attached to it.</summary>
    public static bool MovesWith(InteractiveItem piece, Collider collider) =>
        collider.Node.InParents<InteractiveItem>() is { } owner
        && (owner == piece || owner.SnappedToSnapPoint?.ParentInteractiveItem == piece);

    private static bool Carries(Collider top, InteractiveItem piece) =>
        top.Node.Layer == Layers.FurnitureGround
        && MathF.Abs(top.Bounds.Max.Y - piece.Node.Position.Y) < Footing.Tolerance;
}
