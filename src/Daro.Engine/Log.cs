namespace Daro.Engine;

/// <summary>Diagnostics of the running game. The host listens to <see cref="App.Logged"/> and keeps them.</summary>
public static class Log
{
    private const int DeepestEntry = 2;

    public static void Info(string message) => Write(new LogEntry(LogKind.Info, message, ""));

    public static void Warning(string message) => Write(new LogEntry(LogKind.Warning, message, Environment.StackTrace));

    public static void Error(string message) => Write(new LogEntry(LogKind.Error, message, Environment.StackTrace));

    internal static void Exception(Exception exception) =>
        Write(
            new LogEntry(LogKind.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString())
        );

    /// <summary>Runs a callback; an exception is logged, and the frame goes on.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    // What a listener's own failure logs is heard once. Any deeper, and a listener that always throws would never end.
    private static void Write(LogEntry entry)
    {
        if (App.CurrentOrNull is not { LogDepth: < DeepestEntry } app)
        {
            Console.Error.WriteLine(entry);
            return;
        }

        app.LogDepth++;
        app.Logged.Raise(entry);
        app.LogDepth--;
    }
}
