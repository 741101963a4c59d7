using System.Reflection;

namespace Daro.Game;

/// <summary>What a host calls to start the game.</summary>
public static class DaroGame
{
    /// <summary>Indexes the game's own templates and scenes together with those of <paramref name="content"/>.</summary>
    public static ResourceIndex IndexResources(Assembly content) =>
        ResourceIndex.Scan(typeof(DaroGame).Assembly, content);

    /// <summary>Makes the managers that last from launch to quitting, in the current <see cref="App"/>.</summary>
    public static void Start(HostServices services)
    {
        services.Install();
        var managers = new Node(
            "Managers",
            new SaveManager(),
            new LocalizationManager(),
            new AccountManager(),
            new SDKManager(),
            new AdManager(),
            new NotificationManager(),
            new SoundManager(),
            new DeepLinkManager(),
            new IAPManager(),
            new SpecialEventManager(),
            new TutorialManager()
        );
        managers.KeepAcrossScenes();
        App.Current.Scenes.Load(SceneNames.Welcome);
    }
}
