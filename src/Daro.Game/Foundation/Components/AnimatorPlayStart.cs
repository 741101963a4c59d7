using Daro.Engine.Animation;

namespace Daro.Game.Foundation;

/// <summary>Plays a state of its node's animator when it starts.</summary>
public sealed class AnimatorPlayStart(string animName) : Component
{
    protected override void OnStarted()
    {
        if (!string.IsNullOrWhiteSpace(animName))
            Node.Get<Animator>().Play(animName);
    }
}
