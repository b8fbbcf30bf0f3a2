using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Announcing;

/// <summary>A player passed, bid or held.</summary>
public sealed class BiddingActionMessageValue : IGameServerMessageValue
{
    public SimSkatBiddingAction BiddingAction { get; set; }
    public int PlayerIndex { get; set; }

    /// <summary>After the action; its values hold each player's current bid.</summary>
    public SkatCoreGameBiddingInfo? BiddingInfo { get; set; }
}
