using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Shared.Skat.Messages.Announcing;

/// <summary>A player passed, bid or held.</summary>
public sealed class BiddingActionMessageValue : IGameServerMessageValue
{
    public SimSkatBiddingAction BiddingAction { get; set; }
    public int PlayerIndex { get; set; }

    /// <summary>After the action; its values hold each player's current bid.</summary>
    public SkatCoreGameBiddingInfo? BiddingInfo { get; set; }
}
