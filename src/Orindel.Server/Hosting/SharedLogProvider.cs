using Microsoft.Extensions.Logging;
using Orindel.Shared.Utilities;

namespace Orindel.Server.Hosting;

/// <summary>Passes on the web host's errors. Its lesser lines, which can quote requests, are dropped.</summary>
internal sealed class SharedLogProvider : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Error;

    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public void Log<TState>(
        LogLevel level,
        EventId id,
        TState state,
        Exception? error,
        Func<TState, Exception?, string> format
    )
    {
        // A failed start is thrown to whoever asked for it.
        if (IsEnabled(level) && error is not OperationCanceledException && id.Name != "HostedServiceStartupFaulted")
            SharedLog.Error($"[Server] {format(state, error)} {error}");
    }

    public void Dispose() { }
}
