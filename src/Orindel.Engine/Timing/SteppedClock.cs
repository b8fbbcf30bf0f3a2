/*
 * Keeps time as a tick count that only Advance moves. Advance goes from alarm to alarm:
 * MoveToNextAlarm sets the time to the next due moment and reschedules or removes that alarm, then
 * Ring runs its callback. The gate guards the alarm list and is released before the callback runs,
 * and an alarm set by a callback still rings in the same Advance if it falls due within the span.
 */
namespace Orindel.Engine.Timing;

/// <summary>A clock that stands still until it is advanced. Its timers fire on the thread that advances it.</summary>
public sealed class SteppedClock(DateTimeOffset start) : Clock
{
    private readonly Lock gate = new();
    private readonly List<Alarm> alarms = [];
    private long now = start.UtcTicks;

    public SteppedClock()
        : this(new DateTimeOffset(2026, 1, 5, 12, 0, 0, TimeSpan.Zero)) { }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override long GetTimestamp() => Volatile.Read(ref now);

    public override DateTimeOffset GetUtcNow() => new(GetTimestamp(), TimeSpan.Zero);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var alarm = new Alarm(this, callback, state);
        alarm.Change(dueTime, period);
        return alarm;
    }

    /// <summary>Moves time on, firing each timer that falls due at its own moment, earliest first.</summary>
    public void Advance(TimeSpan by)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(by, TimeSpan.Zero);
        var until = GetTimestamp() + by.Ticks;

        // As on a pool thread: code that awaited without a context resumes inline, before time moves further.
        using var detached = new ContextSwitch(null);
        // An alarm due at 3 with a period of 2 rings at 3, 5 and 7 when time goes from 0 to 8; the
        // last round finds none and moves on to 8.
        while (MoveToNextAlarm(until) is { } alarm)
            alarm.Ring();
    }

    private Alarm? MoveToNextAlarm(long until)
    {
        lock (gate)
        {
            Alarm? next = null;
            foreach (var alarm in alarms)
            {
                // Strictly less, so of alarms due together the one nearer the front of the list
                // rings first.
                if (alarm.Due <= until && (next is null || alarm.Due < next.Due))
                    next = alarm;
            }

            // The maximum keeps time from running back when a callback has itself advanced the
            // clock further.
            Volatile.Write(ref now, Math.Max(now, next?.Due ?? until));
            // Rescheduled before it rings, so a Change or Dispose in the callback has the last
            // word. A zero or infinite period rings once.
            if (next is { Period: > 0 })
                next.Due += next.Period;
            else if (next is not null)
                alarms.Remove(next);
            return next;
        }
    }

    private sealed class Alarm(SteppedClock clock, TimerCallback callback, object? state) : ITimer
    {
        private bool disposed;

        public long Due { get; set; }
        public long Period { get; private set; }

        public void Ring() => callback(state);

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (clock.gate)
            {
                if (disposed)
                    return false;

                clock.alarms.Remove(this);
                (Due, Period) = (clock.now + dueTime.Ticks, period.Ticks);
                // With an infinite due time the alarm stays off the list, idle until the next
                // Change.
                if (dueTime != Timeout.InfiniteTimeSpan)
                    clock.alarms.Add(this);
                return true;
            }
        }

        public void Dispose()
        {
            lock (clock.gate)
            {
                // Keeps a later Change from putting the alarm back on the list.
                disposed = true;
                clock.alarms.Remove(this);
            }
        }

        public ValueTask DisposeAsync()
        {
            Dispose();
            return ValueTask.CompletedTask;
        }
    }
}
