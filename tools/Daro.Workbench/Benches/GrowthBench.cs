using Daro.Driver;

namespace Daro.Workbench.Benches;

/// <summary>
/// What moving house and changing character leave behind in memory, once everything has been seen before. Each round
/// is read as the window would leave it on coming home, after giving back what loading left.
/// </summary>
internal sealed class GrowthBench : IBench
{
    // Code that runs a few times a round is compiled again, optimised, once it has run thirty times; that settles by
    // about the fifteenth round.
    private const int WarmingRounds = 20;
    private const int Rounds = 20;

    // A reading moves by several megabytes with what the driver's threads hold at that moment, so each end is the
    // median of its last few rounds.
    private const int ReadingsAtEachEnd = 5;
    private const int OtherHouse = 2;
    private const double Megabyte = 1 << 20;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        var game = FullHouse.Enter(studio);
        var before = MemoryAfter(WarmingRounds);
        var after = MemoryAfter(Rounds);
        yield return ("memory_growth_mb", (after.Resident - before.Resident) / Megabyte);
        yield return ("heap_growth_mb", (after.Heap - before.Heap) / Megabyte);

        (double Resident, double Heap) MemoryAfter(int rounds)
        {
            List<(long Resident, long Heap)> readings = [];
            for (var round = 0; round < rounds; round++)
            {
                MoveOutAndBackAndChangeCharacter(studio, game);
                studio.GiveBackWhatLoadingLeft();
                readings.Add((Environment.WorkingSet, GC.GetTotalMemory(forceFullCollection: false)));
            }
            var last = readings[^ReadingsAtEachEnd..];
            return (
                last.Select(reading => (double)reading.Resident).Median(),
                last.Select(reading => (double)reading.Heap).Median()
            );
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
