/*
 * Builds the message a seat would send from the state of its round, taking the phases in the order
 * of a deal: the aside, the bid, the call and the trick. Each branch returns the message's key
 * with its value, so the two must match.
 */
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>The least move for a seat whose time ran out: pass, the first king, the cheapest aside, the lowest card.</summary>
internal static class TarotStandIn
{
    public static (string, IClientMessageValue) Choose(TarotRound round, bool aside)
    {
        if (aside)
            return (
                TarotClientMessageKey.DogTurnDiscardCards,
                new TarotDogTurnDiscardCardsMessageValue(
                    TarotBot.Aside(TarotSeatView.Of(round, round.Taker), bySuit: false),
                    round.SlamAnnounced
                )
            );
        // The aside is tested first because the caller's flag decides it, not the round.
        if (!round.IsBiddingOver)
            return (
                TarotClientMessageKey.BiddingTurnPlayerSelection,
                new TarotBiddingTurnPlayerSelectionMessageValue(TarotContractType.Pass, false)
            );
        // Only a table of five calls, and only until a card is called; after that the turn falls
        // through to the trick.
        if (round.Players == 5 && round.Called is null)
            return (
                TarotClientMessageKey.CallKingTurnPlayerSelection,
                new TarotCallKingTurnPlayerSelectionMessageValue(new(-1, round.CallableRank(), TarotSuit.Hearts))
            );
        var seat = round.Turn;
        // Plain cards sort before trumps, then by rank: from T3, KH and 9H it takes 9H. The Excuse
        // has no trump suit, so it sorts among the plain cards. First throws if the seat has no
        // valid card.
        var card = round
            .ValidCards(seat)
            .OrderBy(card => card.Suit == TarotSuit.Trump ? 1 : 0)
            .ThenBy(card => card.Rank)
            .First();
        return (TarotClientMessageKey.TrickTurnPlayCard, new TarotTrickTurnPlayCardMessageValue(card, false));
    }
}
