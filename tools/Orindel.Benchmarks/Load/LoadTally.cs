using System.Collections.Concurrent;
using Orindel.Shared.LoadTesting;

namespace Orindel.Benchmarks.Load;

/// <summary>What one process of load players saw, counted from every thread at once.</summary>
internal sealed class LoadTally
{
    private const int NotesKept = 12;

    private readonly ConcurrentQueue<string> notes = [];
    private long steps;
    private long moves;
    private long matches;
    private long ended;
    private long lost;
    private long doubled;
    private long unfinished;
    private long unbalanced;
    private long errors;
    private long refused;

    /// <summary>Move to step in whole milliseconds, to a minute.</summary>
    public Histogram Latencies { get; } = new(1, 60_000);

    public void Step() => Interlocked.Increment(ref steps);

    public void Move() => Interlocked.Increment(ref moves);

    public void MatchBegun() => Interlocked.Increment(ref matches);

    public void MatchEnded() => Interlocked.Increment(ref ended);

    public void Lost(int count) => Interlocked.Add(ref lost, count);

    public void Doubled() => Interlocked.Increment(ref doubled);

    public void Unfinished(string what) => Note(ref unfinished, what);

    public void Unbalanced(string what) => Note(ref unbalanced, what);

    public void Error(string what) => Note(ref errors, what);

    public void Refused(string what) => Note(ref refused, what);

    public LoadReport Report() =>
        new(
            [.. Latencies.Bins],
            steps,
            moves,
            matches,
            ended,
            lost,
            doubled,
            unfinished,
            unbalanced,
            errors,
            refused,
            [.. notes]
        );

    private void Note(ref long count, string what)
    {
        Interlocked.Increment(ref count);
        if (notes.Count < NotesKept)
            notes.Enqueue(what);
    }
}

/// <summary>A process's tally as it hands it to the measure, on one line.</summary>
/// <param name="Latencies">Counts a millisecond, after the histogram's bin of values below zero.</param>
internal sealed record LoadReport(
    int[] Latencies,
    long Steps,
    long Moves,
    long Matches,
    long Ended,
    long Lost,
    long Doubled,
    long Unfinished,
    long Unbalanced,
    long Errors,
    long Refused,
    string[] Notes
);
