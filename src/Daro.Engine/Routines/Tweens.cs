namespace Daro.Engine.Routines;

/// <summary>Changes over time that belong to a node. A new tween on a property replaces the old, which never finishes.</summary>
public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> each frame with the eased progress (<see cref="Ease.InOut"/> by default).</summary>
    public static void Tween(
        this Node node,
        string property,
        float seconds,
        Action<float> apply,
        Func<float, float>? ease = null,
        Action? then = null
    ) => App.Current.Tweens.Start(node, property, App.FramesIn(seconds), apply, ease ?? Ease.InOut, then);

    /// <summary>Stops all of the node's tweens where they are.</summary>
    public static void StopTweens(this Node node) => App.Current.Tweens.Stop(node, property: null);

    /// <summary>Whether any tween of the node is still under way.</summary>
    public static bool IsTweening(this Node node) => App.Current.Tweens.Moves(node);

    public static void MoveTo(this Node node, Vector3 position, float seconds, Action? then = null)
    {
        var from = node.Position;
        node.Tween(nameof(Node.Position), seconds, t => node.Position = Vector3.Lerp(from, position, t), then: then);
    }

    public static void TurnTo(this Node node, Quaternion rotation, float seconds)
    {
        var from = node.Rotation;
        node.Tween(nameof(Node.Rotation), seconds, t => node.Rotation = Quaternion.Slerp(from, rotation, t));
    }
}
