/*
 * Lets callers use INotificationService without checking the platform. Scheduling and cancelling
 * do nothing, and the consent request completes at once. Start still sets IsRunning, so code that
 * waits for it behaves as usual.
 */
namespace Orindel.Frontend.Engagement.Notifications;

/// <summary>For platforms without notifications.</summary>
public sealed class DummyNotificationService : INotificationService
{
    public bool IsRunning { get; private set; }

    public Task RequestPushNotificationConsent() => Task.CompletedTask;

    public bool PushNotificationsEnabled() => false;

    public NotificationSubscriptionType GetNotificationSubscriptionType() => NotificationSubscriptionType.Subscribed;

    public void Start() => IsRunning = true;

    public void ScheduleLocalNotification(int id, string title, string message, TimeSpan fireTimeSpan) { }

    public void CancelNotification(int id) { }

    public void CancelAllNotifications() { }
}
