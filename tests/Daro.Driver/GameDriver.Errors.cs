namespace Daro.Driver;

public sealed partial class GameDriver
{
    private readonly List<string> expectedErrors = [];
    private readonly List<LogEntry> unexpectedErrors = [];

    /// <summary>All that the game has logged, over all its runs.</summary>
    public List<LogEntry> Logged { get; } = [];

    /// <summary>From now on, errors whose message holds this text do not fail the test.</summary>
    public GameDriver ExpectError(string text)
    {
        expectedErrors.Add(text);
        return this;
    }

    private void Note(LogEntry entry)
    {
        Logged.Add(entry);
        if (entry.IsError && !expectedErrors.Exists(entry.Message.Contains))
            unexpectedErrors.Add(entry);
    }

    private GameDriver ThrowIfErrors()
    {
        if (unexpectedErrors.Count == 0)
            return this;
        var errors = string.Join("\n", unexpectedErrors.DistinctBy(error => error.Message));
        unexpectedErrors.Clear();
        throw new DriverException($"The game logged an error.\n{errors}");
    }
}
