namespace Orindel.Frontend.CoreGame.Latency;

public enum LatencyIndicatorType
{
    /// <summary>A move was sent and waits for its answer.</summary>
    Start,
    Cancel,
}
