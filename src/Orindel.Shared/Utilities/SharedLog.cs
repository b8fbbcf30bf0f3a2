namespace Orindel.Shared.Utilities;

public enum SharedLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>Where the shared rules report. Each host forwards <see cref="Written"/> to its own log.</summary>
public static class SharedLog
{
    public static event Action<SharedLogLevel, string>? Written;

    public static void Info(string message) => Written?.Invoke(SharedLogLevel.Info, message);

    public static void Warning(string message) => Written?.Invoke(SharedLogLevel.Warning, message);

    public static void Error(string message) => Written?.Invoke(SharedLogLevel.Error, message);
}
