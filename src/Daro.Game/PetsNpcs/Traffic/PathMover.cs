namespace Daro.Game.PetsNpcs;

/// <summary>Steers a node from waypoint to waypoint in wide curves. Cars, the truck and the witch all move this way.</summary>
public sealed class PathMover
{
    /// <summary>In units a second.</summary>
    public const float Speed = 8;

    private const float DegreesPerStep = 1;
    private const float Reach = 3;

    private readonly Node node;
    private readonly IReadOnlyList<Node> waypoints;
    private readonly Vector3[] points;
    private int next = 1;

    /// <summary>Puts the node on the first waypoint, facing the second.</summary>
    /// <param name="height">Keeps the node at this height, whatever that of the waypoints.</param>
    public PathMover(Node node, IReadOnlyList<Node> waypoints, float? height = null)
    {
        (this.node, this.waypoints) = (node, waypoints);
        points = [.. waypoints.Select(waypoint => waypoint.Position with { Y = height ?? waypoint.Position.Y })];
        node.Position = points[0];
        node.LookAt(points[1]);
    }

    /// <summary>Whether the last waypoint has been reached.</summary>
    public bool Finished => next == points.Length;

    /// <summary>Moves on by one physics step.</summary>
    /// <returns>The waypoint that was reached in this step, if any.</returns>
    public Node? Step()
    {
        if (Finished)
            return null;
        var way = points[next] - node.Position;
        if (way.Length() <= Reach)
            return waypoints[next++];

        var rotation = node.Rotation.TurnTowards(Rotations.Facing(way), DegreesPerStep);
        node.SetPose(node.Position + node.Forward * (Speed * App.PhysicsStepSeconds), rotation);
        return null;
    }
}
