using Fsm.V1;
using Orindel.Engine.Logging;
using EngineLog = Orindel.Engine.Logging.Log;

namespace Orindel.Frontend.Core.Charts;

/// <summary>Writes a chart's lines to the engine log, or to standard output if that fails.</summary>
public sealed class EngineConsoleLogger : IFsmLogger
{
    public void Log(string message) => Write(LogSeverity.Info, message);

    public void LogWarning(string message) => Write(LogSeverity.Warning, message);

    public void LogError(string message) => Write(LogSeverity.Error, message);

    private static void Write(LogSeverity severity, string message)
    {
        try
        {
            EngineLog.Write(new LogEntry(severity, message));
        }
        catch (Exception)
        {
            Console.WriteLine(message);
        }
    }
}
