namespace Daro.Game.Character;

/// <summary>
/// Keeps the point that a figure's overhead widgets stand on over its head, which leans back on a sofa and lies on a
/// pillow away from where the figure stands. It stays still through the small sway of breathing and walking.
/// </summary>
/// <param name="height">How far the point stands over the head's joint, in the figure's units.</param>
public sealed class AboveTheHead(Node head, float height) : Component
{
    // In the figure's units: how far the head may sway before the point follows it, and how near the point comes.
    private const float Sway = 0.2f;
    private const float Near = 0.01f;
    private const float CatchUpPerSecond = 12;

    private bool following;

    protected override void OnLateUpdate()
    {
        if (Node.Parent is not { } figure)
            return;
        var gap = figure.ToLocal(head.Position) + Vector3.UnitY * height - Node.LocalPosition;
        following = gap.Length() > (following ? Near : Sway);
        if (following)
            Node.LocalPosition += gap * MathF.Min(1, CatchUpPerSecond * App.FrameSeconds);
    }
}
