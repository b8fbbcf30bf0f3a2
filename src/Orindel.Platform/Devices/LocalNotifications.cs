using Orindel.Platform.Windows;

namespace Orindel.Platform.Devices;

public enum NotificationPermission
{
    NotRequested,
    Allowed,
    Denied,
    DeniedDontAskAgain,
    RequestPending,
    BlockedForApp,
}

public enum NotificationStatus
{
    Unavailable,
    Unknown,
    Scheduled,
    Delivered,
}

public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

public sealed record LocalNotification(string Title, string Text, string SmallIcon, DateTimeOffset FireTime);

/// <summary>Stands in for the notification centre: one that falls due while the app runs shows as a toast.</summary>
public sealed class LocalNotifications(TimeProvider time, SystemWindows windows) : ITickable
{
    private readonly HashSet<string> channels = [];
    private readonly Dictionary<int, LocalNotification> scheduled = [];
    private readonly HashSet<int> delivered = [];

    public event Action<int>? Received;

    public NotificationPermission Permission { get; private set; }

    /// <summary>A toast inside the app's own window needs nobody's leave.</summary>
    public Task<NotificationPermission> RequestPermission() =>
        Task.FromResult(Permission = NotificationPermission.Allowed);

    public void RegisterChannel(NotificationChannel channel) => channels.Add(channel.Id);

    public NotificationStatus GetStatus(int id) =>
        scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    /// <summary>Replaces whatever is scheduled under the id.</summary>
    public void Schedule(int id, LocalNotification notification, string channelId)
    {
        if (channels.Contains(channelId))
            scheduled[id] = notification;
    }

    public void Cancel(int id)
    {
        scheduled.Remove(id);
        delivered.Remove(id);
    }

    public void CancelAll()
    {
        scheduled.Clear();
        delivered.Clear();
    }

    public void Tick()
    {
        if (scheduled.Count == 0)
            return;

        foreach (var (id, due) in scheduled.Where(entry => entry.Value.FireTime <= time.GetUtcNow()).ToList())
        {
            scheduled.Remove(id);
            delivered.Add(id);
            windows.ShowToast(due.Title, due.Text);
            Received?.Invoke(id);
        }
    }
}
