/*
 * Separates callers from the platform's notifications.
 */
namespace Orindel.Frontend.Engagement.Notifications;

public interface INotificationService
{
    bool IsRunning { get; }

    Task RequestPushNotificationConsent();

    bool PushNotificationsEnabled();

    NotificationSubscriptionType GetNotificationSubscriptionType();

    void Start();

    /// <summary>
    /// The span counts from the moment of the call. The id is what CancelNotification takes later.
    /// </summary>
    void ScheduleLocalNotification(int id, string title, string message, TimeSpan fireTimeSpan);

    void CancelNotification(int id);

    void CancelAllNotifications();
}
