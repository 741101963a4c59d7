namespace Daro.Game.Persistence;

/// <summary>Destroys its node, which is kept across scenes, when the player logs out.</summary>
public sealed class DestroyOnLogout : Component
{
    protected override void OnCreated() => AccountManager.Instance.LogoutAction.Add(this, Node.Destroy);
}
