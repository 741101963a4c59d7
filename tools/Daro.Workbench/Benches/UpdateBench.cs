namespace Daro.Workbench.Benches;

/// <summary>The mean frame of the full house without drawing, and how it grows with four times the furniture.</summary>
internal sealed class UpdateBench : IBench
{
    private const float Seconds = 30;
    private const int Rounds = 5;

    public IEnumerable<(string, double)> Measure(Studio studio)
    {
        // Taking turns gives both houses the same share of a warm runtime and of a busy machine.
        List<(double Full, double Crammed)> rounds = [];
        for (var round = 0; round < Rounds; round++)
            rounds.Add((MeanFrame(studio, FullHouse.Pieces), MeanFrame(studio, 4 * FullHouse.Pieces)));
        yield return ("update_full_ms", rounds.Select(round => round.Full).Median());
        yield return ("update_growth", rounds.Select(round => round.Crammed / round.Full).Median());
    }

    private static double MeanFrame(Studio studio, int pieces)
    {
        FullHouse.Enter(studio, pieces);
        return studio.Film(() => studio.Run(Seconds), drawn: false).Mean();
    }
}
