/*
 * Fetches the remote configuration through a Request and hands the outcome to a signal, which
 * passes it to ApplyRemoteSettings and to any other subscriber. An ordinary failure raises
 * ConfigResponse.Failed, whereas a 401 or 429 answer raises nothing.
 */
namespace Daro.Game.Persistence;

// The values that the server's operator can change without a new release, fetched once at launch.
public sealed partial class SaveManager
{
    public RemoteConfigSignal RemoteConfigLoadedAction { get; } = new();

    private void LoadRemoteConfig()
    {
        RemoteConfigLoadedAction.Add(this, ApplyRemoteSettings);
        new Request(this).Get(
            "config",
            text => RemoteConfigLoadedAction.Raise(ConfigResponse.Parse(text)),
            (_, _) => RemoteConfigLoadedAction.Raise(ConfigResponse.Failed)
        );
    }

    private static void ApplyRemoteSettings(ConfigResponse config)
    {
        Log.Info($"Remote configuration: {config}");
        var settings = Settings.Instance;
        // The current value is passed as the fallback for its own key, here and below.
        settings.RandomItemOfferCycleInSeconds = config.GetInt(
            "random_item_offer_cycle_in_seconds",
            settings.RandomItemOfferCycleInSeconds
        );
        settings.MoneyOfferCycleInSeconds = config.GetInt(
            "money_offer_cycle_in_seconds",
            settings.MoneyOfferCycleInSeconds
        );
    }
}
