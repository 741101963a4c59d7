namespace Daro.Game.Persistence;

/// <summary>Tells each subscriber of the remote configuration once: when it arrives, or at once if it already has.</summary>
public sealed class RemoteConfigSignal
{
    private readonly Signal<ConfigResponse> arrived = new();
    private ConfigResponse? kept;

    public void Add(SceneObject owner, Action<ConfigResponse> handler)
    {
        if (kept is not null)
        {
            handler(kept);
            return;
        }
        arrived.Remove(handler);
        arrived.Add(owner, handler);
    }

    internal void Raise(ConfigResponse response)
    {
        kept = response;
        arrived.Raise(response);
        arrived.Clear();
    }
}
