using Daro.Desktop.Windowing;
using Daro.Driver;

namespace Daro.Workbench.Benches;

/// <summary>
/// What moving house and changing character leave behind in memory, once everything has been seen before. It is read
/// as the window would leave it on coming home, after giving back what loading left.
/// </summary>
internal sealed class GrowthBench : IBench
{
    private const int WarmingRounds = 5;
    private const int Rounds = 20;
    private const int OtherHouse = 2;
    private const double Megabyte = 1 << 20;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = FullHouse.Enter(studio);
        var before = MemoryAfter(WarmingRounds);
        var after = MemoryAfter(Rounds);
        yield return ("memory_growth_mb", (after.Resident - before.Resident) / Megabyte);
        yield return ("heap_growth_mb", (after.Heap - before.Heap) / Megabyte);

        (long Resident, long Heap) MemoryAfter(int rounds)
        {
            for (var round = 0; round < rounds; round++)
                MoveOutAndBackAndChangeCharacter(studio, game);
            LoadingLeftovers.GiveBack();
            return (Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false));
        }
    }

    private static void MoveOutAndBackAndChangeCharacter(Studio studio, GameDriver game)
    {
        foreach (var house in new[] { OtherHouse, game.Character.Data.ActiveHouse })
        {
            HouseManager.Instance.ChangeActiveHouse(house, force: true);
            studio.Film(5);
        }
        CharacterManager.Instance.ChangeCharacter();
        game.WaitForScene(SceneNames.MainMenu);
        studio.Film(5);
        game.Click("ButtonStart").WaitForPlay();
        studio.Film(5);
    }
}
