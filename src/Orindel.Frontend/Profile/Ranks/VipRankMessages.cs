/*
 * Bus message without data, so a subscriber must read the rank elsewhere.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Profile.Ranks;

public static class VipRankMessages
{
    public sealed record VipRankUpdated : IBusMessage;
}
