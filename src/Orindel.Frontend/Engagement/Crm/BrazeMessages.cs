/*
 * Carries raw CRM JSON from the startup service's events to BrazeService, and announces changed
 * content cards on the bus.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Engagement.Crm;

public static class BrazeMessages
{
    public sealed record BrazeContentCardsChanged : IBusMessage;

    public sealed record BrazeContentCardsReceived(string ContentCards);

    public sealed record BrazeInAppMessageReceived(string InAppMessage);

    public sealed record BrazePushNotificationReceived(string PushNotification);
}
