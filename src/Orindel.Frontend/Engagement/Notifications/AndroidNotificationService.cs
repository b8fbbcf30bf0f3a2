/*
 * Schedules and cancels local notifications on the device and reports whether they are permitted.
 * Initialize must run before anything is scheduled, because it registers the channel that
 * ScheduleLocalNotification uses. It also clears what is left from earlier, so notifications that
 * are still wanted have to be scheduled again after startup. Start only sets IsRunning, which the
 * other methods do not check.
 */
using Orindel.Frontend.App.Settings;
using Orindel.Platform.Devices;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Engagement.Notifications;

public sealed class AndroidNotificationService(
    LocalNotifications notifications,
    GameConfig gameConfig,
    TimeProvider time
) : INotificationService, IInitializable, IDisposable
{
    /// <summary>
    /// Registration and scheduling must use the same id, or a notification would name a channel
    /// that does not exist.
    /// </summary>
    public const string DefaultChannelId = "default_channel_id";

    public bool IsRunning { get; private set; }

    public void Initialize()
    {
        notifications.RegisterChannel(new(DefaultChannelId, "Default Channel", "Generic notifications", Importance: 3));
        notifications.CancelAll();
        notifications.Received += OnNotificationReceived;
    }

    public void Dispose() => notifications.Received -= OnNotificationReceived;

    public Task RequestPushNotificationConsent() => Task.CompletedTask;

    public bool PushNotificationsEnabled() => notifications.Permission == NotificationPermission.Allowed;

    /// <summary>
    /// The three kinds of refusal count as Unsubscribed. Any state other than these or Allowed
    /// gives Subscribed.
    /// </summary>
    public NotificationSubscriptionType GetNotificationSubscriptionType() =>
        notifications.Permission switch
        {
            NotificationPermission.Allowed => NotificationSubscriptionType.OptedIn,
            NotificationPermission.Denied
            or NotificationPermission.DeniedDontAskAgain
            or NotificationPermission.BlockedForApp => NotificationSubscriptionType.Unsubscribed,
            _ => NotificationSubscriptionType.Subscribed,
        };

    public void Start() => IsRunning = true;

    public void ScheduleLocalNotification(int id, string title, string message, TimeSpan fireTimeSpan)
    {
        // The icon name depends on the configured game, so each game needs an icon named after it
        // with the ending "_icon_small".
        var icon = $"{GameIds.NameOf(gameConfig.GameId)}_icon_small";
        switch (notifications.GetStatus(id))
        {
            // Scheduling takes an absolute time: a span of two hours requested at 10:00 UTC fires
            // at 12:00 UTC.
            case NotificationStatus.Unknown or NotificationStatus.Scheduled:
                notifications.Schedule(
                    id,
                    new(title, message, icon, time.GetUtcNow() + fireTimeSpan),
                    DefaultChannelId
                );
                break;
            // A delivered id is only cancelled; this call schedules nothing for it.
            case NotificationStatus.Delivered:
                notifications.Cancel(id);
                break;
        }
    }

    public void CancelNotification(int id) => notifications.Cancel(id);

    public void CancelAllNotifications() => notifications.CancelAll();

    private static void OnNotificationReceived(int id) => Log.Warning($"OnNotificationReceived: id: {id}");
}
