namespace Daro.Game.Foundation;

/// <summary>Remembers the last segment of the address that the game was opened with.</summary>
public sealed class DeepLinkManager : Singleton<DeepLinkManager>
{
    public string DeepLink { get; private set; } = "";

    protected override void OnCreated()
    {
        if (HostServices.Current.DeepLink is not { Length: > 0 } url)
            return;
        Log.Info($"Deep Link URL: {url}");
        DeepLink = url[(url.LastIndexOf('/') + 1)..];
    }
}
