namespace Daro.Game.Foundation;

/// <summary>Destroys its node some seconds after it starts.</summary>
public sealed class AutoDestroy(float afterSeconds) : Component
{
    protected override void OnStarted() => Node.DestroyAfter(afterSeconds);
}
