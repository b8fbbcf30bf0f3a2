/*
 * Carries a deadline and a disposed flag for its manager to read: AddTime moves the deadline, and
 * Dispose merely sets the flag, so the time-out stays listed until the manager's next Tick.
 */
using Orindel.Frontend.App.Testing;

namespace Orindel.TestAutomation.Waiting;

/// <param name="expiration">On the clock of the <see cref="TimeoutManager"/>.</param>
public sealed class Timeout(DateTimeOffset expiration) : ITimeout
{
    public event Action? Elapsed;

    public DateTimeOffset Expiration { get; private set; } = expiration;
    public bool IsDisposed { get; private set; }

    public void AddTime(TimeSpan addition) => Expiration += addition;

    public void Dispose() => IsDisposed = true;

    internal void OnElapsed() => Elapsed?.Invoke();
}
