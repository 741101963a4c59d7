/*
 * Carries one diagnostic from Log to its listeners, or to standard error.
 */
namespace Daro.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace)
{
    public bool IsError => Kind is LogKind.Error or LogKind.Exception;

    /// <summary>
    /// A warning carries a stack trace too, but its text omits it.
    /// </summary>
    public override string ToString() => IsError ? $"{Kind}: {Message}\n{StackTrace}" : $"{Kind}: {Message}";
}
