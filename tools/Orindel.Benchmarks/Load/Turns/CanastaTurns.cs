/*
 * Answers a Canasta match's server messages one at a time, each with at most one encoded client
 * message. The base class decodes a step's messages in order, calls Answer for each that has a
 * value, and returns only what the last message gave. Nothing is remembered between calls, so a
 * refused request is answered from the moves that the refusal itself lists.
 */
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Client;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>Draws from the stock, then throws off the first card it may.</summary>
internal sealed class CanastaTurns() : KeyedTurnReader(CanastaSerializationBinder.GetSerializationBinder())
{
    /// <summary>
    /// No case compares the seat: a turn shows by the actions that the message offers, and an empty
    /// list of draws gives null.
    /// </summary>
    protected override byte[]? Answer(IGameServerMessageValue value, int seat) =>
        value switch
        {
            CanastaTurnStartedMessageValue { DrawCardActions.Count: > 0 } => Encode(
                CanastaClientMessageKey.DrawCard,
                new CanastaDrawCardMessageValue
                {
                    DrawCardAction = new() { DrawCardType = CanastaDrawCardType.DrawFromDrawPile },
                    PilesHashCode = "",
                }
            ),
            CanastaCardDrawnMessageValue { AllowedMoveCardActions: { } moves } => Discard(moves),
            CanastaInvalidRequestMessageValue { AllowedMoveCardActions.Count: > 0 } refusal => Discard(
                refusal.AllowedMoveCardActions
            ),
            CanastaRoundResultMessageValue { IsGameOver: false } => Encode(
                CanastaClientMessageKey.ConfirmRoundResult,
                new CanastaConfirmRoundResultMessageValue()
            ),
            _ => null,
        };

    /// <summary>
    /// Takes the first move in list order that targets the discard pile; a list without one gives
    /// null, and so no answer.
    /// </summary>
    private byte[]? Discard(List<CanastaMoveCardAction> moves) =>
        moves.Find(move => move.Target!.Type == CanastaPileType.Discard) is { } discard
            ? Encode(
                CanastaClientMessageKey.DiscardCard,
                new CanastaDiscardCardMessageValue { DiscardCardAction = discard, PilesHashCode = "" }
            )
            : null;
}
