/*
 * Lists the time-outs it creates; Tick drops the disposed ones, then removes and fires the
 * earliest created of those expired.
 */
namespace Orindel.TestAutomation.Waiting;

/// <summary>Runs time-outs on a clock that can be paused. At most one fires in a frame.</summary>
public sealed class TimeoutManager(TimeProvider time) : ITickable
{
    private readonly List<Timeout> timeouts = [];
    private DateTimeOffset? pausedAt;
    private TimeSpan timeSpentPaused;

    public DateTimeOffset Now => (pausedAt ?? time.GetUtcNow()) - timeSpentPaused;

    public bool Paused
    {
        get => pausedAt is not null;
        set
        {
            var now = time.GetUtcNow();
            // Paused at 10 s and resumed at 15 s, this adds 5 s, so Now goes on from 10 s. Setting
            // true twice leaves Now unmoved too.
            timeSpentPaused += now - (pausedAt ?? now);
            pausedAt = value ? now : null;
        }
    }

    public Timeout CreateTimeout(TimeSpan timeSpan)
    {
        timeouts.Add(new Timeout(Now + timeSpan));
        return timeouts[^1];
    }

    public void Tick()
    {
        timeouts.RemoveAll(static timeout => timeout.IsDisposed);
        if (timeouts.Count == 0 || timeouts.Find(HasExpired) is not { } expired)
            return;

        // Removed before its handlers run, so one that throws cannot make it fire again.
        timeouts.Remove(expired);
        expired.OnElapsed();
    }

    private bool HasExpired(Timeout timeout) => timeout.Expiration < Now;
}
