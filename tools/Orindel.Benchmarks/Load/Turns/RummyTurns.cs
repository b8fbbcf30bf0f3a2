/*
 * Plays a rummy seat by drawing a card and then discarding one, each in reply to a server message
 * for that seat. Answer picks the case and hands the offered actions to Draw or Discard, which
 * encode the reply. A refusal is answered from the actions that it lists, with the card last taken
 * from the discard pile remembered from the draw before it.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Benchmarks.Load.Turns;

/// <summary>Draws from the stock where it may, and throws off the first card it may that it did not just take.</summary>
internal sealed class RummyTurns() : KeyedTurnReader(RommeSerializationBinder.GetSerializationBinder())
{
    /// <summary>
    /// Id of the card that the last draw took from the discard pile, or null if the message named
    /// none; a refused discard needs it again.
    /// </summary>
    private int? taken;

    protected override byte[]? Answer(IGameServerMessageValue value, int seat) =>
        value switch
        {
            TurnStartedMessageValue { DrawCardActions: [_, ..] draws } turn when turn.ActivePlayerIndex == seat => Draw(
                draws
            ),
            CardDrawnMessageValue { AllowedMoveCardActions: { } moves } drawn when drawn.ActivePlayerIndex == seat =>
                Discard(moves, taken = drawn.DrawnCardFromDiscard?.Id),
            InvalidRequestMessageValue { DrawCardActions: [_, ..] draws } refusal
                when refusal.ActivePlayerIndex == seat => Draw(draws),
            InvalidRequestMessageValue { AllowedMoveCardActions: { } moves } refusal
                when refusal.ActivePlayerIndex == seat => Discard(moves, taken),
            RoundResultMessageValue { IsGameOver: false } => Encode(
                ClientMessageKey.ConfirmRoundResult,
                new ConfirmRoundResultMessageValue()
            ),
            _ => null,
        };

    /// <summary>
    /// The callers' patterns let through only lists with at least one draw, so the fallback to
    /// draws[0] has an element to take.
    /// </summary>
    private byte[] Draw(List<DrawCardAction> draws) =>
        Encode(
            ClientMessageKey.DrawCard,
            new DrawCardMessageValue
            {
                DrawCardAction = draws.Find(draw => draw.DrawCardType == DrawCardType.DrawFromDrawPile) ?? draws[0],
            }
        );

    private byte[]? Discard(List<MoveCardAction> moves, int? takenId)
    {
        var discards = moves.FindAll(move => move.Target.Type == RommePileType.Discard);
        // With card 7 taken, discards of 7 and 9 give 9, and 7 alone still gives 7; a null takenId
        // differs from every Id, so the first discard is chosen.
        if ((discards.Find(move => move.Card.Id != takenId) ?? discards.FirstOrDefault()) is not { } discard)
            return null;

        return Encode(
            ClientMessageKey.DiscardCard,
            new DiscardCardMessageValue
            {
                DiscardCardAction = new()
                {
                    Card = new() { Id = discard.Card.Id },
                    Target = GetRommePileVo(RommePileType.Discard, 0),
                },
            }
        );
    }
}
