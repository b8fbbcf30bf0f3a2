/*
 * Times hub calls and gathers their failures. Record starts Measure without awaiting it, and
 * Measure files either a latency or an exception, while RecordError takes failures that come as
 * plain text. The bags are concurrent, since several calls may finish at once.
 */
using System.Collections.Concurrent;

namespace Orindel.Frontend.Matchmaking.Connection;

public sealed class SignalRInstrumentation(TimeProvider time) : ISignalRInstrumentation
{
    /// <summary>How many milliseconds each successful call took.</summary>
    public ConcurrentBag<int> Latencies { get; } = [];
    public ConcurrentBag<Exception> Exceptions { get; } = [];
    public ConcurrentBag<string> ErrorMessages { get; } = [];
    public Action? OnError { get; set; }

    public void Record(Task? call)
    {
        if (call is not null)
            _ = Measure(call);
    }

    public void RecordError(string message)
    {
        ErrorMessages.Add(message);
        OnError?.Invoke();
    }

    private async Task Measure(Task call)
    {
        var start = time.GetTimestamp();
        try
        {
            // A failed or cancelled call throws here, so it adds no latency.
            await call;
            Latencies.Add((int)time.GetElapsedTime(start).TotalMilliseconds);
        }
        catch (Exception error)
        {
            Exceptions.Add(error);
            OnError?.Invoke();
        }
    }
}
