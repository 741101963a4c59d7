namespace Daro.Driver;

/// <summary>The game's draws: seeded, unless a test fixes them. A draw is a share of its range, from 0 (lowest) to 1.</summary>
public sealed class ForcedRandom(int seed) : Random
{
    private const double AlmostOne = 0.9999999;

    private readonly Random seeded = new(seed);
    private readonly Queue<double> forced = [];

    /// <summary>While set, every draw that is not queued gives this share.</summary>
    public double? Always { get; set; }

    /// <summary>Queues the shares of the next draws.</summary>
    public void Force(params ReadOnlySpan<double> shares)
    {
        foreach (var share in shares)
            forced.Enqueue(share);
    }

    public override double NextDouble() =>
        Math.Min(forced.TryDequeue(out var share) ? share : Always ?? seeded.NextDouble(), AlmostOne);

    public override float NextSingle() => (float)NextDouble();

    public override int Next() => Next(int.MaxValue);

    public override int Next(int maxValue) => Next(0, maxValue);

    public override int Next(int minValue, int maxValue) =>
        (int)(minValue + (long)(NextDouble() * ((long)maxValue - minValue)));

    protected override double Sample() => NextDouble();
}
