/*
 * Times each move from its Start message to the following Cancel and keeps the results in
 * milliseconds. ReportLatencies sends them as a histogram, beside one of the send times taken from
 * the SignalR instrumentation. Initialize must run before anything is measured, and Dispose ends
 * the subscription.
 */
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Frontend.CoreGame.Latency;

/// <summary>Measures how long the server takes to answer a move.</summary>
public sealed class LatencyMetricsProvider(
    SignalRInstrumentation instrumentation,
    ITracker tracker,
    IMessageBus bus,
    TimeProvider time
) : ILatencyMetricsProvider, IInitializable, IDisposable
{
    private const int SentBucketSize = 50;
    private const int ResponseBucketSize = 100;

    /// <summary>
    /// Never cleared here, so a later report also covers the answers of earlier ones.
    /// </summary>
    private readonly List<int> responseLatencies = [];
    private long? sentAt;

    public void Initialize() => bus.Subscribe<CoreGameBusMessages.LatencyIndicatorMessage>(Measure);

    public void Dispose() => bus.UnsubscribeAll(this);

    public void ReportLatencies()
    {
        // A failed report is only logged, so that metrics do not disturb the caller.
        try
        {
            var report = new Dictionary<string, object>
            {
                ["sent_buckets"] = MetricsUtil.CreateHistogram(instrumentation.Latencies, SentBucketSize, 0, 500),
                ["response_buckets"] = MetricsUtil.CreateHistogram(responseLatencies, ResponseBucketSize, 0, 1000),
            };
            tracker.DevTracing(new() { ["core_game_latency_report"] = report });
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private void Measure(CoreGameBusMessages.LatencyIndicatorMessage message)
    {
        // Only a Cancel that follows a Start counts. A second Start replaces the first time, and a
        // second Cancel finds null and adds nothing.
        if (message.Type == LatencyIndicatorType.Cancel && sentAt is { } start)
            responseLatencies.Add((int)time.GetElapsedTime(start).TotalMilliseconds);
        sentAt = message.Type == LatencyIndicatorType.Start ? time.GetTimestamp() : null;
    }
}
