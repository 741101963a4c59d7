/*
 * Walks through a fixed tour of windows in the full house, filming each stop from its opening to
 * just after its closing, and yields the slowest frame of each and of the whole tour. The order of
 * the tour matters. Stops whose close is an empty Click() leave their screen up for those that
 * follow: the map stays until "home" closes it, and the editor stays for "catalogue", which leaves
 * through the back button.
 */
using Daro.Driver;

namespace Daro.Workbench.Benches;

/// <summary>
/// The slowest frame while each window opens for the first time, and while the whole catalogue scrolls by, and how
/// smoothly it scrolls.
/// </summary>
internal sealed class WindowsBench : IBench
{
    /// <summary>
    /// How long a window stays open before it is closed; half as long again is filmed afterwards,
    /// so that the cost of closing counts too.
    /// </summary>
    private const float LookSeconds = 1;

    // csharpier-ignore
    private static readonly (string Name, Action<GameDriver> Open, Action<GameDriver> Close)[] Tour =
    [
        ("settings", Click("SettingsButton"), Click("Close")),
        ("tasks", Click("TaskButton", "Achievements"), Click("Close")),
        ("jobs", Click("JobsButton", "JobOffers"), Click("Close")),
        ("education", Click("EducationButton"), Click("Close")),
        ("inventory", Click("InventoryButton"), Click("Close")),
        ("chests", Click("ButtonChest"), Click("Close")),
        ("wheel", Click("ButtonWheel"), Click("Close")),
        ("shop", Click("ShopButton", "BottomMenu/Money", "BottomMenu/Item"), Click("Close")),
        ("wardrobe", Click("CharacterButton", "CharacterScreen/Skills"), Click("CharacterScreen/Close")),
        ("cooking", game => game.Open(InteractiveItemType.Oven), Click("Close")),
        ("fridge", game => game.Open(InteractiveItemType.Fridge), Click("Close")),
        ("pinboard", _ => EventQuestManager.Instance.OpenPinboard(), Click("Close")),
        ("map", Click("MapButton"), Click()),
        ("house", Click("House2/Pin"), Click("Close")),
        ("neighbour", Click("Neighbour1/Avatar"), Click("NPCProfile/Close")),
        ("supermarket", Click("Market/Pin"), Click("Close")),
        ("pet_shop", Click("PetShop/Pin", "goldenFemale"), Click("PetShopScreen/Close")),
        ("home", _ => GameManager.Instance.CloseMap(), Click()),
        ("editor", Click("DecorationButton"), Click()),
        ("catalogue", ScrollCatalogue, Click("BackButton")),
    ];

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = FullHouse.Enter(studio);
        // As many frames as make up one second, thrown away so that entering the house does not
        // count.
        studio.Film(App.FramesPerSecond);

        var worst = 0.0;
        foreach (var (name, open, close) in Tour)
        {
            // All three steps run inside the filming, so a slow first frame of a window cannot
            // slip out between two measurements.
            var frames = studio.Film(() =>
            {
                open(game);
                close(game.Wait(LookSeconds));
                game.Wait(LookSeconds / 2);
            });
            worst = Math.Max(worst, frames.Slowest());
            yield return ($"worst_{name}_ms", frames.Slowest());
            // The catalogue is the one stop that scrolls throughout, so only there do the
            // percentiles tell how smooth scrolling is.
            if (name != "catalogue")
                continue;
            yield return ("scroll_p50_ms", frames.Percentile(50));
            yield return ("scroll_p95_ms", frames.Percentile(95));
        }
        yield return ("frame_worst_ms", worst);
    }

    /// <summary>
    /// Makes an action that clicks the paths in the order given. With no paths it does nothing.
    /// </summary>
    private static Action<GameDriver> Click(params string[] paths) =>
        game => Array.ForEach(paths, path => game.Click(path));

    private static void ScrollCatalogue(GameDriver game)
    {
        var list = game.Find<FurnitureCatalogue>().List;
        game.MovePointer(list.ScreenRect.Center);
        // Scrolls one notch a frame until the offset stops growing. Starting at -1 lets the first
        // pass run at offset 0. With offsets of 0, 100, 200, 250 and 250 the loop ends after the
        // fourth scroll, when 250 is no longer above 250.
        for (var before = -1f; list.Offset > before; game.Scroll(-1).Step())
            before = list.Offset;
    }
}
