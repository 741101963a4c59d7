using Daro.Content;
using Daro.Game;
using Microsoft.Extensions.Time.Testing;

namespace Daro.Driver;

/// <summary>Games with no display, GL or sound.</summary>
public static class Headless
{
    /// <summary>An ordinary Wednesday morning, far from any seasonal event.</summary>
    public static readonly DateTimeOffset Morning = new(2025, 5, 14, 10, 0, 0, TimeSpan.Zero);

    public static ResourceIndex Index { get; } = DaroGame.IndexResources(typeof(EmbeddedFiles).Assembly);

    /// <summary>An empty game with all the resources, which becomes this thread's current one.</summary>
    public static App NewApp() => new(Index, new FakeTimeProvider(Morning), new Random(1), new Random(2));
}
