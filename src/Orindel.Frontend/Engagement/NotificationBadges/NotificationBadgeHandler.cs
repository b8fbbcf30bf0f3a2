/*
 * Sets up the badges in two phases. Initialize registers those that need no stored state and ties
 * the inbox badge to InboxMessages.Updated; InitWithUserPrefs adds the persisted ones later.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Engagement.Inbox;

namespace Orindel.Frontend.Engagement.NotificationBadges;

/// <summary>Registers the app-wide badges, and keeps the inbox's equal to the number of unread messages.</summary>
public sealed class NotificationBadgeHandler(
    INotificationBadgeService badges,
    IInboxService inboxService,
    IMessageBus messageBus
) : INotificationBadgeHandler, IInitializable
{
    public void Initialize()
    {
        badges.RegisterNotification(NotificationBadgeId.GoldenSpin, isActive: true);
        // Registration has to come before the first update, because UpdateBadge ignores unknown
        // ids. With no unread messages, that update turns the badge off again.
        badges.RegisterNotification(NotificationBadgeId.InboxUnreadMessages, isActive: true);
        messageBus.Subscribe<InboxMessages.Updated>(_ => UpdateInboxBadge(), this);
        UpdateInboxBadge();
    }

    public void InitWithUserPrefs()
    {
        // A second call would throw, since the service does not accept an id twice.
        badges.RegisterUserPrefsPersistedNotification(NotificationBadgeId.VisitedPlayerProfile, isActive: true);
        badges.RegisterUserPrefsPersistedNotification(NotificationBadgeId.VisitedPlayerEditProfile, isActive: true);
    }

    private void UpdateInboxBadge()
    {
        var unread = inboxService.GetUnreadMessageCount();
        badges.UpdateBadge(NotificationBadgeId.InboxUnreadMessages, unread > 0, unread);
    }
}
