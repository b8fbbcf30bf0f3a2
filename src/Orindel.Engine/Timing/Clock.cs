namespace Orindel.Engine.Timing;

/// <summary>The one source of time. This one is the real clock; <see cref="SteppedClock"/> moves when told to.</summary>
public class Clock : TimeProvider
{
    private int holds;
    private long holdsTaken;

    public bool IsHeld => Volatile.Read(ref holds) > 0;

    internal long HoldsTaken => Volatile.Read(ref holdsTaken);

    /// <summary>
    /// Marks real work as under way until the result is disposed: a headless run lets no time pass meanwhile, so a
    /// busy machine cannot cause a time-out. Safe on any thread. Never wait for the clock while holding it.
    /// </summary>
    public IDisposable Hold()
    {
        Interlocked.Increment(ref holds);
        Interlocked.Increment(ref holdsTaken);
        return new Holding(this);
    }

    private sealed class Holding(Clock clock) : IDisposable
    {
        private bool isReleased;

        public void Dispose()
        {
            if (!Interlocked.Exchange(ref isReleased, true))
                Interlocked.Decrement(ref clock.holds);
        }
    }
}
