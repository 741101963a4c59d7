using Daro.Engine.Navigation;
using Daro.Engine.Physics;

namespace Daro.Game.Housing;

/// <summary>A hinged leaf that swings open when something walks into one of its triggers, and shuts by itself.</summary>
public sealed class Door : Component
{
    /// <summary>How long a door stands open for a character or a pet.</summary>
    public const float DefaultOpenSeconds = 1.5f;

    private const float OpenDegrees = 90;
    private const float OpeningSeconds = 0.3f;
    private const float ClosingSeconds = 0.4f;
    private const float SwingPerFrame = 10 * App.FrameSeconds;

    /// <summary>A front door, as opposed to one between rooms.</summary>
    public bool HouseDoor { get; init; } = true;

    /// <summary>From the start of a swing until the door is shut again.</summary>
    public bool Opening { get; private set; }

    public bool InverseDirection { get; init; }

    /// <summary>Swings the same way whichever side was touched.</summary>
    public bool StaticDirection { get; init; }

    /// <summary>The triggers lie either side of the leaf along its z, not its x.</summary>
    public bool UseZAxis { get; init; }

    public void Open(Collider touched, float openTime)
    {
        if (Opening)
            return;
        float side = UseZAxis ? touched.Center.Z : touched.Center.X;
        int direction = side < 0 && !StaticDirection ? -1 : 1;
        StartRoutine(Swing(InverseDirection ? -direction : direction, openTime));
    }

    private IEnumerator<Wait> Swing(int direction, float openTime)
    {
        var obstacle = Node.Get<NavObstacle>();
        Opening = true;
        SoundManager.Instance.PlayEnvEffect("door-open");
        yield return StartRoutine(TurnTowards(direction * OpenDegrees, OpeningSeconds));
        obstacle.Enabled = true;
        yield return Wait.Seconds(openTime);
        yield return StartRoutine(TurnTowards(0, ClosingSeconds));
        Opening = false;
        obstacle.Enabled = false;
    }

    private IEnumerator<Wait> TurnTowards(float heading, float seconds)
    {
        for (int frame = 0; frame < App.FramesIn(seconds); frame++)
        {
            var angles = Node.LocalEuler;
            float shortestTurn = MathF.IEEERemainder(heading - angles.Y, 360);
            Node.LocalEuler = angles with { Y = angles.Y + shortestTurn * SwingPerFrame };
            yield return Wait.NextFrame;
        }
    }
}
