namespace Orindel.Frontend.CoreGame.Latency;

public interface ILatencyMetricsProvider
{
    /// <summary>Tracks how long sends and answers have taken in this match so far.</summary>
    void ReportLatencies();
}
