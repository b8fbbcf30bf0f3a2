/*
 * Writes a chart's log lines to the loggers that were added, or to the console while there are
 * none. Info lines carry a level and are written if LogLevel reaches it; warnings and errors need
 * level 1. It also records the last state reported for each vertex, from which the snapshot
 * methods list the vertices in a given condition.
 */
namespace Fsm.V1.Impl;

/// <summary>A chart's log. A line's text is built only if its level is written.</summary>
internal sealed class FsmTelemetry : IFsmTelemetry
{
    private static readonly IFsmLogger[] DefaultLoggers = [new ConsoleLogger()];

    private readonly List<IFsmLogger> loggers = [];
    private readonly OrderedDictionary<Vertex, VertexInnerStates> states = [];
    private readonly Dictionary<string, List<Vertex>> snapshots = [];
    private string logPrefix = "";

    /// <summary>
    /// The default of -1 silences even the lines of level 0.
    /// </summary>
    public int LogLevel { private get; set; } = -1;

    public string? LogCategory
    {
        set => logPrefix = value is null ? "" : $"[ {value} ] ";
    }

    private IEnumerable<IFsmLogger> Loggers => loggers.Count > 0 ? loggers : DefaultLoggers;

    public void AddLogger(IFsmLogger logger) => loggers.Add(logger);

    public void Info(int level, string format, params ReadOnlySpan<object?> args)
    {
        if (LogLevel >= level)
            Write(string.Format(format, args), logger => logger.Log);
    }

    public void Warning(string format, params ReadOnlySpan<object?> args)
    {
        if (LogLevel >= 1)
            Write("[ WARNING ] - " + string.Format(format, args), logger => logger.LogWarning);
    }

    public void Error(string format, params ReadOnlySpan<object?> args)
    {
        if (LogLevel >= 1)
            Write("[ ERROR ] - " + string.Format(format, args), logger => logger.LogError);
    }

    /// <summary>
    /// The phase is passed as an argument, not as the format, so braces in it would not be read as
    /// placeholders.
    /// </summary>
    public void Begin(string phase) => Info(5, "{0}...", phase);

    public void End(string phase) => Info(5, "{0}...[ end ]", phase);

    public void LogVertexStateChange(Vertex vertex, VertexInnerStates newState)
    {
        // Recorded at every log level, so that snapshots are complete even if the level is raised
        // while the chart runs.
        states[vertex] = newState;
        if (LogLevel >= 6)
            Info(6, "[ VERTEX STATE CHANGE ] [ {0} ] {1}", vertex.Name, newState);
    }

    public void LogActiveStates() => Snapshot("[ ACTIVE STATES ] ", 3, state => state != VertexInnerStates.Inactive);

    public void LogDoingStates() => Snapshot("[ DOING STATES ] ", 1, state => state == VertexInnerStates.Doing);

    public void LogTriggerableStates() =>
        Snapshot("[ TRIGGERABLE STATES ] ", 3, state => state == VertexInnerStates.WaitingCompletion);

    /// <summary>
    /// Lists the matching vertices, in the order in which they first changed state, if the list
    /// differs from the last one under the same title. A title not seen before counts as empty, so
    /// an empty first list is not logged. The comparison starts at computingLevel, the line itself
    /// at level 4.
    /// </summary>
    private void Snapshot(string title, int computingLevel, Func<VertexInnerStates, bool> matches)
    {
        if (LogLevel < computingLevel)
            return;

        var vertices = states.Keys.Where(vertex => matches(states[vertex])).ToList();
        if (vertices.SequenceEqual(snapshots.GetValueOrDefault(title, [])))
            return;

        snapshots[title] = vertices;
        Info(4, "{0}'{1}'", title, string.Join("', '", vertices));
    }

    private void Write(string message, Func<IFsmLogger, Action<string>> severity)
    {
        foreach (var logger in Loggers)
            severity(logger)(logPrefix + message);
    }

    private sealed class ConsoleLogger : IFsmLogger
    {
        public void Log(string message) => Console.WriteLine(message);

        public void LogWarning(string message) => Log(message);

        public void LogError(string message) => Log(message);
    }
}
