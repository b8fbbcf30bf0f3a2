/*
 * Carries the signal that OffersService publishes once new offers are stored.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Shop.Offers;

public static class OffersMessages
{
    public sealed record OffersUpdated : IBusMessage;
}
