/*
 * Bus message without data, on which shop and spin screens refresh.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Shop.Scaling;

public static class EcoScalingMessages
{
    public sealed record TiersUpdated : IBusMessage;
}
