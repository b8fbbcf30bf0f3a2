/*
 * Tells bus listeners which video has an ad loaded.
 */
using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Engagement.Ads;

public static class RewardedAdMessages
{
    public sealed record RewardedAdLoaded(string VideoId) : IBusMessage;
}
