using System.Diagnostics;

namespace Daro.Workbench.Benches;

/// <summary>
/// What the heaviest saves cost the frame that makes them, in the full house: the character's
/// record, one moved piece, and the copy for the account server. The disk is written on another thread.
/// </summary>
internal sealed class SaveBench : IBench
{
    private const int Repeats = 40;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        FullHouse.Enter(studio);
        var saves = SaveManager.Instance;
        var piece = saves.LoadHouseItems()[^1];

        yield return ("save_character_ms", Cost(() => saves.SaveCharacter(CharacterManager.Instance.Character)));
        yield return ("save_furniture_ms", Cost(() => saves.SaveHouseItem(piece)));
        yield return ("save_cloud_copy_ms", Cost(CharacterManager.Instance.PushAutoSave));
        saves.Files.Flush();
    }

    private static double Cost(Action save)
    {
        List<double> costs = [];
        for (var repeat = 0; repeat < Repeats; repeat++)
        {
            var start = Stopwatch.GetTimestamp();
            save();
            costs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        return costs.Median();
    }
}
