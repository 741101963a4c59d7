namespace Daro.Server.Api;

/// <param name="Count">Events that a key may have before it waits.</param>
/// <param name="FirstWait">Its first wait. Each one after is twice the one before, up to the longest.</param>
/// <param name="Forgiven">A key that has been quiet this long, waits aside, starts again from nothing.</param>
internal sealed record Allowance(int Count, TimeSpan FirstWait, TimeSpan LongestWait, TimeSpan Forgiven);

/// <summary>
/// Counts events by key. A key that has had its allowance waits, and then has its allowance again, so that over a long
/// time it has no more than one allowance in each longest wait. Callers take turns.
/// </summary>
internal sealed class Throttle(Allowance allowance, TimeProvider clock)
{
    private readonly Dictionary<string, Tally> tallies = [];
    private DateTimeOffset lastSweep = clock.GetUtcNow();

    /// <summary>How long the key must wait before its next event; zero when it may go on.</summary>
    public TimeSpan WaitFor(string key)
    {
        var now = clock.GetUtcNow();
        return tallies.TryGetValue(key, out var tally) && tally.OpensAt > now ? tally.OpensAt - now : TimeSpan.Zero;
    }

    public void Count(string key)
    {
        var now = clock.GetUtcNow();
        Sweep(now);
        if (!tallies.TryGetValue(key, out var tally) || IsForgiven(tally, now))
            tallies[key] = tally = new Tally();

        tally.LastEvent = now;
        if (++tally.Used < allowance.Count)
            return;

        var wait = tally.LastWait is { } last ? last * 2 : allowance.FirstWait;
        tally.LastWait = wait < allowance.LongestWait ? wait : allowance.LongestWait;
        tally.OpensAt = now + tally.LastWait.Value;
        tally.Used = 0;
    }

    private bool IsForgiven(Tally tally, DateTimeOffset now) =>
        now - (tally.OpensAt > tally.LastEvent ? tally.OpensAt : tally.LastEvent) >= allowance.Forgiven;

    // Once in a while forgets the keys that would start again anyway, so that strangers cannot fill the memory.
    private void Sweep(DateTimeOffset now)
    {
        if (now - lastSweep < allowance.FirstWait)
            return;

        lastSweep = now;
        foreach (var (key, tally) in tallies)
            if (IsForgiven(tally, now))
                tallies.Remove(key);
    }

    private sealed class Tally
    {
        public int Used { get; set; }
        public TimeSpan? LastWait { get; set; }
        public DateTimeOffset OpensAt { get; set; }
        public DateTimeOffset LastEvent { get; set; }
    }
}
