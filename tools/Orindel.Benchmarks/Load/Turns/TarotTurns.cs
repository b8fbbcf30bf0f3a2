/*
 * Replies to Tarot's bidding, king call and trick messages from the message at hand, with no state
 * kept, so a reply doesn't depend on earlier steps.
 */
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>Passes every bid, so that it never has a dog to make, and plays the first card it may.</summary>
internal sealed class TarotTurns() : KeyedTurnReader(TarotSerializationBinder.GetSerializationBinder())
{
    /// <summary>
    /// The first case must stay first: it drops messages for another seat, and the later ones don't
    /// compare the seat themselves. For seat 2, a message whose active player is 0 ends there with
    /// null. A trick turn without valid cards falls through to null too.
    /// </summary>
    protected override byte[]? Answer(IGameServerMessageValue value, int seat) =>
        value switch
        {
            IActivePlayerIndexProvider active when active.ActivePlayerIndex != seat => null,
            TarotBiddingTurnStartedMessageValue => Encode(
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Pass, false)
            ),
            TarotCallKingTurnStartedMessageValue call => Encode(
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, call.ValidRank, TarotSuit.Hearts))
            ),
            TarotTrickTurnStartedMessageValue { ValidPlayerCards: [var card, ..] } => Encode(
                TarotClientMessageKey.TrickTurnPlayCard,
                new TarotTrickTurnPlayCardMessageValue(card, false)
            ),
            _ => null,
        };
}
