namespace Daro.Game.Foundation;

/// <summary>Destroys its node when the shell closes everything.</summary>
public sealed class DestroyOnForceClose : Component
{
    protected override void OnStarted() => GameManager.InstanceOrNull?.ForceCloseAction.Add(this, Node.Destroy);
}
