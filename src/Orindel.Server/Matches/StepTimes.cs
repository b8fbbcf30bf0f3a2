using System.Diagnostics;

namespace Orindel.Server.Matches;

/// <summary>
/// Where a player's move spends its time in the host, from the hub's call to the pushes of its steps: waiting for the
/// match's lock, the match's work (the referee and the bots), and waiting for the journal's commit. What a host needs to
/// tell its own delays from those of the sockets and the machine.
/// </summary>
internal sealed class StepTimes
{
    private const int Bins = 60_000;

    private readonly long[] waiting = new long[Bins];
    private readonly long[] working = new long[Bins];
    private readonly long[] committing = new long[Bins];
    private long moves;

    public long Moves => Interlocked.Read(ref moves);

    /// <summary>Notes one move from the timestamps at which it was called, let in, done and sent.</summary>
    public void Add(long called, long entered, long done, long sent)
    {
        Interlocked.Increment(ref moves);
        Count(waiting, called, entered);
        Count(working, entered, done);
        Count(committing, done, sent);
    }

    /// <summary>The three stages' median and 99th percentile, in whole milliseconds.</summary>
    public string Describe() =>
        FormattableString.Invariant(
            $"{Moves} moves: lock {Percentile(waiting, 50)} / {Percentile(waiting, 99)} ms, work {Percentile(working, 50)} / {Percentile(working, 99)} ms, commit {Percentile(committing, 50)} / {Percentile(committing, 99)} ms (p50 / p99)"
        );

    private static void Count(long[] bins, long from, long to) =>
        Interlocked.Increment(
            ref bins[Math.Clamp((int)Stopwatch.GetElapsedTime(from, to).TotalMilliseconds, 0, Bins - 1)]
        );

    private static int Percentile(long[] bins, int percent)
    {
        var total = bins.Sum(bin => Interlocked.Read(ref bin));
        var wanted = (long)Math.Ceiling(total * percent / 100.0);
        long seen = 0;
        for (var bin = 0; bin < Bins; bin++)
            if ((seen += Interlocked.Read(ref bins[bin])) >= wanted && wanted > 0)
                return bin;
        return 0;
    }
}
