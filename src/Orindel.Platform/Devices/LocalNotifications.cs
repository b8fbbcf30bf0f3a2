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

    /// <summary>What is waiting to fall due, by id.</summary>
    public IReadOnlyDictionary<int, LocalNotification> Scheduled => scheduled;

    public NotificationStatus GetStatus(int id) =>
        scheduled.ContainsKey(id) ? NotificationStatus.Scheduled
        : delivered.Contains(id) ? NotificationStatus.Delivered
        : NotificationStatus.Unknown;

    /// <summary>Replaces whatever is scheduled under the id.</summary>
    public void Schedule(int id, LocalNotification notification, string channelId)
    {
        if (!channels.Contains(channelId))
            return;
        scheduled[id] = notification;
        // The device's notification centre would list it; here the log does.
        Log.Info($"[Notifications] {id} due {notification.FireTime:u}: {notification.Title}");
    }

    public void Cancel(int id)
    {
        scheduled.Remove(id);
        delivered.Remove(id);
    }

    public void CancelAll()
    {
        if (scheduled.Count > 0)
            Log.Info($"[Notifications] {scheduled.Count} cancelled");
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
