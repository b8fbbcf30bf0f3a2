namespace Orindel.Engine.Logging;

/// <summary>The log of the process. It may be written from any thread.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Debug(string message) => Write(new(LogSeverity.Debug, message));

    public static void Info(string message) => Write(new(LogSeverity.Info, message));

    public static void Warning(string message) => Write(new(LogSeverity.Warning, message));

    public static void Error(string message, Exception? cause = null) => Write(new(LogSeverity.Error, message, cause));

    // An interpolated text takes these, so that the log speaks the invariant culture.
    public static void Debug(ref InvariantText message) => Debug(message.ToStringAndClear());

    public static void Info(ref InvariantText message) => Info(message.ToStringAndClear());

    public static void Warning(ref InvariantText message) => Warning(message.ToStringAndClear());

    public static void Error(ref InvariantText message, Exception? cause = null) =>
        Error(message.ToStringAndClear(), cause);

    public static void Exception(Exception exception) =>
        Write(new(LogSeverity.Exception, $"{exception.GetType().Name}: {exception.Message}", exception));

    public static void Write(LogEntry entry)
    {
        LogCapture.Offer(entry);
        Written?.Invoke(entry);
    }
}
