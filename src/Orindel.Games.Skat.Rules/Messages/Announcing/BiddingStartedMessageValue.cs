/*
 * Tells clients whose bidding turn starts; BiddingInfo is null until the sender fills it, so
 * readers must allow for that.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>A bidding turn begins.</summary>
public sealed class BiddingStartedMessageValue : IGameServerMessageValue
{
    public int PlayerIndex { get; set; }
    public SkatCoreGameBiddingInfo? BiddingInfo { get; set; }
}
