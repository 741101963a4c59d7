namespace Daro.Game.Foundation;

/// <summary>Remembers the last segment of the address that the game was opened with.</summary>
public sealed class DeepLinkManager : Singleton<DeepLinkManager>
{
    public string DeepLink { get; private set; } = "";

    public void OnDeepLinkActivated(string url)
    {
        Log.Info($"Deep Link URL: {url}");
        DeepLink = url[(url.LastIndexOf('/') + 1)..];
    }
}
