/*
 * Shake runs one routine that jitters the node sideways, pulses its width and then rests. The
 * shake field keeps that routine together with the position and scale from before it began, so
 * StopShaking can restore them at any stage.
 */
namespace Daro.Game.Housing;

public sealed partial class InteractiveItem
{
    private const float ShakeRadius = 0.05f;
    private const float ShakePauseSeconds = 0.03f;
    private const float PulseSeconds = 0.1f;
    private const float PulseGrowthPerFrame = 0.04f;

    private (Routine Routine, Vector3 Position, Vector3 Scale)? shake;

    public bool Shaking => shake is not null;

    /// <summary>Jitters the object, then makes it swell and settle, and rests for as long again.</summary>
    public void Shake(float duration)
    {
        // Restores the resting pose first, so that the values recorded next are not taken in
        // mid-jitter.
        StopShaking();
        var (position, scale) = (Node.Position, Node.LocalScale);
        shake = (StartRoutine(ShakeAndPulse(duration)), position, scale);
    }

    /// <summary>Puts the object back as it stood before the shake.</summary>
    public void StopShaking()
    {
        if (shake is not var (routine, position, scale))
            return;
        routine.Stop();
        (Node.Position, Node.LocalScale, shake) = (position, scale, null);
    }

    private IEnumerator<Wait> ShakeAndPulse(float duration)
    {
        var home = Node.Position;
        for (float elapsed = 0; elapsed < duration; elapsed += App.FrameSeconds)
        {
            var offset =
                Rotations.Yaw(App.LooksRandom.Between(0, 360)).Rotate(Vector3.UnitZ)
                * App.LooksRandom.Between(0, ShakeRadius);
            // Offsets start from home, not from the last position, so they never add up beyond
            // ShakeRadius.
            Node.Position = (home + offset) with { Y = Node.Position.Y };
            yield return Wait.Seconds(ShakePauseSeconds);
        }
        Node.Position = home;

        var scale = Node.LocalScale;
        // With six frames a pass, a width of 1 swells to 1.24 and shrinks back.
        foreach (float growth in new[] { PulseGrowthPerFrame, -PulseGrowthPerFrame })
        {
            for (int frame = 0; frame < App.FramesIn(PulseSeconds); frame++)
            {
                float girth = Node.LocalScale.X + growth;
                Node.LocalScale = new Vector3(girth, scale.Y, girth);
                yield return Wait.NextFrame;
            }
        }
        Node.LocalScale = scale;

        yield return Wait.Seconds(duration);
        // Cleared only after the rest, so Shaking stays true until then.
        shake = null;
    }
}
