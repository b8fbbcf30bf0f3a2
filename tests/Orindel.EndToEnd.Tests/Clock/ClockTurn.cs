namespace Orindel.EndToEnd.Tests.Clock;

/// <summary>
/// One turn in which the server waited for the seat's move, as the person at the seat lived it: what kind of turn it
/// was, how far the ring's end lay from the server's deadline, how much was left when the seat moved, and who moved.
/// </summary>
internal sealed class ClockTurn(string kind, bool isPaced, DateTime deadline, int moves, int standIns)
{
    /// <summary>Differences under this are rounding and a frame's lag.</summary>
    public static readonly TimeSpan Tolerance = TimeSpan.FromSeconds(1);

    /// <summary>The most by which a ring may end before the server's deadline; it may never end after it.</summary>
    public static readonly TimeSpan EarlyEnd = TimeSpan.FromSeconds(0.5);

    /// <summary>What the time stamps lose on their way to the table.</summary>
    private static readonly TimeSpan Rounding = TimeSpan.FromMilliseconds(1);

    /// <summary>A turn that ends this long after its deadline ran out at the server, whose last call is a second.</summary>
    private static readonly TimeSpan LastCall = TimeSpan.FromSeconds(0.9);

    public string Kind { get; set; } = kind;

    /// <summary>The seat waits for its ring to show a few seconds left, and then moves; else it does not move at all.</summary>
    public bool IsPaced { get; set; } = isPaced;

    public DateTime Deadline { get; set; } = deadline;
    public int MovesBefore { get; } = moves;
    public int StandInsBefore { get; } = standIns;
    public int MovesAfter { get; private set; } = moves;
    public int StandInsAfter { get; private set; } = standIns;

    /// <summary>
    /// The ring's end less the server's deadline, the earliest and the latest seen in the turn. The end is where the
    /// ring, counting on the client's own reckoning of the server's clock, runs out, read on the server's clock.
    /// </summary>
    public (TimeSpan Earliest, TimeSpan Latest)? RingOff { get; private set; }

    /// <summary>How long the table showed the turn without a ring.</summary>
    public TimeSpan WithoutRing { get; set; }

    /// <summary>What the ring showed to be left when the seat began to move; null until it did.</summary>
    public TimeSpan? LeftAtMove { get; set; }

    /// <summary>What the server's deadline had left when the turn ended.</summary>
    public TimeSpan? LeftAtEnd { get; private set; }

    public bool IsOver => LeftAtEnd is not null;

    public bool IsOwn => MovesAfter > MovesBefore && StandInsAfter == StandInsBefore;

    public void SeeRing(TimeSpan off) =>
        RingOff = RingOff is var (earliest, latest) ? (Min(earliest, off), Max(latest, off)) : (off, off);

    public void End(DateTime now, int moves, int standIns) =>
        (LeftAtEnd, MovesAfter, StandInsAfter) = (Deadline - now, moves, standIns);

    /// <summary>What went wrong in a turn that the seat played; none for a turn that it let run out.</summary>
    public IEnumerable<string> Faults()
    {
        if (WithoutRing > Tolerance)
            yield return $"no ring for {WithoutRing.TotalSeconds:0.0} s";
        if (RingOff is var (_, late) && late > Rounding)
            yield return $"the ring ended {late.TotalSeconds:0.000} s after the server's deadline";
        if (RingOff is var (early, _) && early < -EarlyEnd)
            yield return $"the ring ended {-early.TotalSeconds:0.000} s before the server's deadline";
        if (IsPaced && LeftAtEnd <= -LastCall)
            yield return "the turn ran out before the seat had made its last move";
        if (IsPaced && MovesAfter == MovesBefore)
            yield return "the seat's move was dropped";
        if (IsPaced && StandInsAfter != StandInsBefore)
            yield return $"{StandInsAfter - StandInsBefore} move(s) made for the seat";
    }

    public override string ToString() =>
        $"{Kind}: moved at {Seconds(LeftAtMove)} left on the ring, ended at {Seconds(LeftAtEnd)} before the deadline, "
        + $"ring {Off()} off, moves {MovesAfter - MovesBefore}, stand-in's {StandInsAfter - StandInsBefore}";

    private string Off() =>
        RingOff is var (early, late)
            ? early == late
                ? $"{early.TotalSeconds:0.000} s"
                : $"{early.TotalSeconds:0.000} to {late.TotalSeconds:0.000} s"
            : "-";

    private static string Seconds(TimeSpan? time) => time is { } value ? $"{value.TotalSeconds:0.0} s" : "-";

    private static TimeSpan Min(TimeSpan one, TimeSpan other) => one < other ? one : other;

    private static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;
}
