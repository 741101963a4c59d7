using Daro.Engine.Animation;

namespace Daro.Game.Housing;

/// <summary>Sets a swing going once its rider has settled on it.</summary>
public sealed class Swing(Node characterPos, Animator animator) : Component
{
    private const float SettleSeconds = 0.5f;

    /// <summary>The middle of the seat's top, which carries the rider.</summary>
    public Node CharacterPos { get; } = characterPos;

    public void StartSwing()
    {
        StopRoutines();
        StartRoutine(PushOff());
    }

    /// <summary>Brings it to rest, even if it was only about to start.</summary>
    public void StopSwing()
    {
        StopRoutines();
        animator.Speed = 0;
        animator.Reset();
        animator.Enabled = false;
    }

    protected override void OnCreated() => StopSwing();

    private IEnumerator<Wait> PushOff()
    {
        yield return Wait.Seconds(SettleSeconds);
        animator.Enabled = true;
        animator.Reset();
        animator.Seek(animator.Clip.Name, 1);
        animator.Speed = 1;
    }
}
