namespace Orindel.Engine.Timing;

/// <summary>The one source of time. This one is the real clock; <see cref="SteppedClock"/> moves when told to.</summary>
public class Clock : TimeProvider
{
    private readonly object gate = new();
    private int holds;

    public bool IsHeld => Volatile.Read(ref holds) > 0;

    /// <summary>
    /// Marks real work as under way until the result is disposed: a headless run lets no time pass meanwhile, so a
    /// busy machine cannot cause a time-out. Safe on any thread. Never wait for the clock while holding it.
    /// </summary>
    public IDisposable Hold()
    {
        lock (gate)
            holds++;
        return new Holding(this);
    }

    /// <summary>Blocks until nothing holds the clock; false if that takes longer than the given real time.</summary>
    public bool WaitUntilReleased(TimeSpan patience)
    {
        lock (gate)
            return holds == 0 || Monitor.Wait(gate, patience) && holds == 0;
    }

    private void Release()
    {
        lock (gate)
        {
            if (--holds == 0)
                Monitor.PulseAll(gate);
        }
    }

    private sealed class Holding(Clock clock) : IDisposable
    {
        private Clock? held = clock;

        public void Dispose() => Interlocked.Exchange(ref held, null)?.Release();
    }
}
