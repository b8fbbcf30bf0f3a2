/*
 * Tells how the player stands towards notifications, derived from the device permission.
 */
namespace Orindel.Frontend.Engagement.Notifications;

public enum NotificationSubscriptionType
{
    OptedIn,
    Unsubscribed,
    Subscribed,
}
