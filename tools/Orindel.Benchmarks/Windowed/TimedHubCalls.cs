using System.Diagnostics;
using Orindel.Frontend.Matchmaking.Connection;

namespace Orindel.Benchmarks.Windowed;

/// <summary>
/// Notes the milliseconds of each call that the table makes to its match, a move or an acknowledgement, until the server
/// has handled it. Every game's table calls through here, whatever its own dispatch.
/// </summary>
internal sealed class TimedHubCalls : ISignalRInstrumentation
{
    private readonly List<double> times = [];

    public Action? OnError { get; set; }

    public List<double> Times
    {
        get
        {
            lock (times)
                return [.. times];
        }
    }

    public void Clear()
    {
        lock (times)
            times.Clear();
    }

    public void Record(Task? call)
    {
        if (call is null)
            return;
        var start = Stopwatch.GetTimestamp();
        call.ContinueWith(
            _ =>
            {
                lock (times)
                    times.Add(Figures.MillisecondsSince(start));
            },
            TaskScheduler.Default
        );
    }

    public void RecordError(string message) => OnError?.Invoke();
}
