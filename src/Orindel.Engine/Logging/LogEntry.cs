namespace Orindel.Engine.Logging;

public enum LogSeverity
{
    Debug,
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogSeverity Severity, string Message, Exception? Exception = null)
{
    public bool IsError => Severity >= LogSeverity.Error;

    public override string ToString() =>
        Exception is null ? $"[{Severity}] {Message}" : $"[{Severity}] {Message}{Environment.NewLine}{Exception}";
}
