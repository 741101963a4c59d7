/*
 * Slides the character from the bedside slot onto the mattress and later back to LastPosition,
 * locking the player's steering meanwhile; BeginActivity starts the first routine and
 * LeaveActivity the second.
 */
namespace Daro.Game.Character;

public sealed partial class PlayerController
{
    private const float LieDownDelaySeconds = 0.6f;

    /// <summary>The moment of the getting-up clip at which the feet are ready for the floor.</summary>
    private const float FeetOverTheEdge = 0.8f;

    private IEnumerator<Wait> LieDown()
    {
        var mattress = WalkingToInfo.Position;
        LockMovement(true);
        yield return Wait.Seconds(LieDownDelaySeconds);
        foreach (var step in SlideTo(mattress, SlideSeconds))
            yield return step;
        LockMovement(false);
    }

    private IEnumerator<Wait> GetUp()
    {
        LockMovement(true);
        // Any clip other than these two ends the wait at once.
        while (
            Animator.Clip.Name == "Lie" || (Animator.Clip.Name == "LieEnd" && Animator.NormalisedTime < FeetOverTheEdge)
        )
            yield return Wait.NextFrame;
        foreach (var step in SlideTo(LastPosition, SlideSeconds))
            yield return step;
        LockMovement(false);
    }
}
