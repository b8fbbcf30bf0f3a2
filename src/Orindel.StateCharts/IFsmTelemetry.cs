namespace Fsm.V1;

public interface IFsmTelemetry
{
    /// <summary>-1 is silent, 1 reports misuse, 2 triggers and transitions, and so on up to 6.</summary>
    int LogLevel { set; }

    string? LogCategory { set; }

    void AddLogger(IFsmLogger logger);
}

public interface IFsmLogger
{
    void Log(string message);

    void LogWarning(string message);

    void LogError(string message);
}
