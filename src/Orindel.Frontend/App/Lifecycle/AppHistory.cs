namespace Orindel.Frontend.App.Lifecycle;

/// <summary>What the app service remembers across reloads: when this boot began, and how many logins have failed.</summary>
public sealed class AppHistory(TimeProvider time)
{
    private long bootStartedAt = time.GetTimestamp();

    public int FailedLoginCount { get; set; }

    public TimeSpan TimeSinceStartup => time.GetElapsedTime(bootStartedAt);

    public void ResetBootClock() => bootStartedAt = time.GetTimestamp();
}
