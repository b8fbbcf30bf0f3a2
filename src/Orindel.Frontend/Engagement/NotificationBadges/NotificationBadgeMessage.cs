/*
 * Defines the message published when a badge is registered or changes.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Engagement.NotificationBadges;

public static class NotificationBadgeMessage
{
    public sealed record BadgeStateUpdated(NotificationBadge Badge) : IBusMessage;
}
