/*
 * Reports one seat's bid together with the state of the auction after it: the highest bid, its
 * seat, and whether bidding is over.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages.Server;

/// <summary>A seat's bid, told to all.</summary>
public sealed class TarotBiddingTurnContractSelectedMessageValue : IGameServerMessageValue
{
    /// <summary>
    /// The start value matches the declared default, so a serializer that omits defaults drops -1
    /// and still writes seat 0.
    /// </summary>
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public TarotContractType SelectedContract { get; set; }

    public bool BiddingFinished { get; set; }

    [DefaultValue(-1)]
    public int HighestBidPlayerIndex { get; set; } = -1;

    public TarotContractType HighestBidContract { get; set; }

    public bool SlamAnnounced { get; set; }

    public TarotBiddingTurnContractSelectedMessageValue() { }

    /// <summary>
    /// The two seats share the type int and the two contracts share theirs, so swapped arguments
    /// would still compile; the tuple assigns strictly by position.
    /// </summary>
    public TarotBiddingTurnContractSelectedMessageValue(
        int playerIndex,
        TarotContractType selectedContract,
        bool biddingFinished,
        int highestBidPlayerIndex,
        TarotContractType highestBidContract,
        bool slamAnnounced
    ) =>
        (PlayerIndex, SelectedContract, BiddingFinished, HighestBidPlayerIndex, HighestBidContract, SlamAnnounced) = (
            playerIndex,
            selectedContract,
            biddingFinished,
            highestBidPlayerIndex,
            highestBidContract,
            slamAnnounced
        );
}
