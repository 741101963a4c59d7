namespace Daro.Content.Props;

/// <summary>Turns a pair of wheels as far as their vehicle has driven.</summary>
internal sealed class RollingAxle(float wheelRadius) : Component
{
    /// <summary>Any faster, and the spokes would seem to stand or to run backwards.</summary>
    private const float MostDegreesPerFrame = 40;

    private Vector3 lastPosition;

    protected override void OnLateUpdate()
    {
        float driven = Node.Position.DistanceTo(lastPosition);
        if (driven == 0)
            return;
        lastPosition = Node.Position;
        float degrees = Math.Min(float.RadiansToDegrees(driven / wheelRadius), MostDegreesPerFrame);
        Node.LocalRotation = Quaternion.Normalize(Node.LocalRotation * Rotations.Euler(degrees, 0, 0));
    }
}
