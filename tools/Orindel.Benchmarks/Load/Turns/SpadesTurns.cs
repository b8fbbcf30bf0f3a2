/*
 * Answers the Spades messages that ask something of the seat, from the message alone and with no
 * state of its own. Bids and cards are sent only when the active player is this seat, while a
 * round result that doesn't end the game is confirmed without a look at the seat. Any other
 * message gives null, which leaves the step unanswered if it comes last.
 */
using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>Bids what it is offered, never blind nil, and plays the last card it may.</summary>
internal sealed class SpadesTurns() : KeyedTurnReader(SpadesSerializationBinder.GetSerializationBinder())
{
    /// <summary>
    /// The bid is at least 1: a proposal of 0 becomes 1, and 4 stays 4. An empty ValidPlayerCards
    /// fails the list pattern and gives null.
    /// </summary>
    protected override byte[]? Answer(IGameServerMessageValue value, int seat) =>
        value switch
        {
            SpadesBiddingTurnBlindNilChoiceStartedMessageValue { ActivePlayerIndex: var active } when active == seat =>
                Encode(
                    SpadesClientMessageKey.BiddingTurnBlindNilPlayerSelection,
                    new SpadesBiddingTurnBlindNilPlayerSelectionMessageValue()
                ),
            SpadesBiddingTurnStartedMessageValue started when started.ActivePlayerIndex == seat => Encode(
                SpadesClientMessageKey.BiddingTurnPlayerSelection,
                new SpadesBiddingTurnPlayerSelectionMessageValue { SelectedBid = Math.Max(1, started.BiddingProposal) }
            ),
            SpadesTrickTurnStartedMessageValue { ValidPlayerCards: [.., var card] } started
                when started.ActivePlayerIndex == seat => Encode(
                SpadesClientMessageKey.TrickTurnPlayCard,
                new SpadesTrickTurnPlayCardMessageValue { TrickCard = card }
            ),
            SpadesRoundResultMessageValue { IsGameOver: false } => Encode(
                SpadesClientMessageKey.ContinueSimultaneousState
            ),
            _ => null,
        };
}
