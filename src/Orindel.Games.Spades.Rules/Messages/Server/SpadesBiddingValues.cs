using System.ComponentModel;
using Orindel.Games.Spades.Rules.Messages.Shared;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Rules.Messages.Server;

/// <summary>A seat must decide on blind nil before it sees its hand.</summary>
public sealed class SpadesBiddingTurnBlindNilChoiceStartedMessageValue
    : IGameServerMessageValue,
        IActivePlayerIndexProvider
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
    public DateTime TimeStampTimeOutVisualize { get; set; }
}

/// <summary>One seat's hand, faces shown.</summary>
public sealed class SpadesBiddingTurnCardsRevealedMessageValue : IGameServerMessageValue
{
    public SpadesPlayerCardsData? PlayerCardsData { get; set; }
}

public sealed class SpadesBiddingTurnStartedMessageValue : IGameServerMessageValue, IActivePlayerIndexProvider
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    /// <summary>The bid that the server proposes, from 0 to 5.</summary>
    public int BiddingProposal { get; set; }

    public DateTime TimeStampNow { get; set; }
    public DateTime TimeStampTimeOut { get; set; }
}

/// <summary>A seat's bid is fixed; 0 is nil.</summary>
public sealed class SpadesBiddingTurnContractSelectedMessageValue : IGameServerMessageValue
{
    [DefaultValue(-1)]
    public int PlayerIndex { get; set; } = -1;

    public int Bid { get; set; }

    public bool IsBlindNil { get; set; }
}
