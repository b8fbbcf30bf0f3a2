/*
 * Converts between .NET date-times and a pair of seconds and nanoseconds, and orders such pairs.
 * The operators all rest on CompareTo.
 */
namespace Orindel.Shared.Documents;

/// <summary>A moment as documents store it: whole seconds since the Unix epoch, and nanoseconds.</summary>
public readonly record struct Timestamp(long Seconds, int Nanoseconds) : IComparable<Timestamp>
{
    /// <summary>A date-time of unspecified kind is taken as UTC.</summary>
    public static Timestamp FromDateTime(DateTime time)
    {
        // Splitting before the epoch is subtracted keeps the nanoseconds from going negative. Half
        // a second before 1970 gives seconds -1 and nanoseconds 500,000,000.
        var ticks = (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).Ticks;
        var (seconds, rest) = Math.DivRem(ticks, TimeSpan.TicksPerSecond);
        return new(
            seconds - DateTime.UnixEpoch.Ticks / TimeSpan.TicksPerSecond,
            (int)(rest * TimeSpan.NanosecondsPerTick)
        );
    }

    public static Timestamp FromDateTimeOffset(DateTimeOffset time) => FromDateTime(time.UtcDateTime);

    /// <summary>
    /// The result is UTC. A tick is 100 ns, so finer parts are dropped: 150 ns becomes one tick.
    /// </summary>
    public DateTime ToDateTime() =>
        DateTime.UnixEpoch.AddTicks(Seconds * TimeSpan.TicksPerSecond + Nanoseconds / TimeSpan.NanosecondsPerTick);

    public DateTimeOffset ToDateTimeOffset() => new(ToDateTime());

    /// <summary>
    /// Seconds decide first, which matches time order as long as nanoseconds stay within 0 to
    /// 999,999,999.
    /// </summary>
    public int CompareTo(Timestamp other) => (Seconds, Nanoseconds).CompareTo((other.Seconds, other.Nanoseconds));

    public static bool operator <(Timestamp left, Timestamp right) => left.CompareTo(right) < 0;

    public static bool operator >(Timestamp left, Timestamp right) => left.CompareTo(right) > 0;

    public static bool operator <=(Timestamp left, Timestamp right) => left.CompareTo(right) <= 0;

    public static bool operator >=(Timestamp left, Timestamp right) => left.CompareTo(right) >= 0;

    public override string ToString() => ToDateTime().ToString("O");
}
