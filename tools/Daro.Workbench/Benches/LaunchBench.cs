/*
 * Starts the program five times on one data folder and takes its times from the moments at which
 * lines appear in the log. Launching runs from the start to the welcome scene, entering from the
 * choice of character to the home scene.
 */
using Daro.Driver;

namespace Daro.Workbench.Benches;

/// <summary>The desktop program itself, from its start into the full house. The times are those of its log.</summary>
internal sealed class LaunchBench : IBench
{
    private const int Launches = 5;

    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(20);

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var data = RealGame.NewDataFolder(FullHouse.Saves());
        var (launching, entering) = (new List<double>(), new List<double>());
        for (var launch = 1; launch <= Launches; launch++)
        {
            using var game = new RealGame(data, unseen: true);
            launching.Add((game.WaitFor($"Shown: {SceneNames.Welcome}") - game.Started).TotalMilliseconds);
            var chosen = game.WaitFor($"Chosen: {Saves.CharacterName}");
            entering.Add((game.WaitFor($"Shown: {SceneNames.Home}") - chosen).TotalMilliseconds);
            // Memory is read in the last launch alone, after twenty seconds at home, so the wait
            // is paid once. The shift by 20 bits turns bytes into whole megabytes.
            if (launch == Launches)
            {
                Thread.Sleep(Settling);
                yield return ("memory_mb", game.ResidentBytes >> 20);
            }
            game.Quit();
        }
        // The first launch is reported by itself and also counts in the median of all five.
        yield return ("launch_first_ms", launching[0]);
        yield return ("launch_ms", launching.Median());
        yield return ("enter_play_ms", entering.Median());
        Directory.Delete(data, recursive: true);
    }
}
