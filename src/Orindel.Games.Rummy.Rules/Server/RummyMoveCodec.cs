/*
 * Translates between moves and client messages in both directions. Read resolves the ids in a
 * message against the player's Position, so the resulting moves hold the cards of the hand and
 * table, not the client's copies. Write picks the message key and value for a move and leaves the
 * inner records to the ToAction overloads. Both directions share two conventions: new melds are
 * numbered on from those already on the table, and -1 stands for no replaced joker.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Shared.CoreGame.Messages;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>Turns moves into the protocol's records and back. Of a card that a client names, only the id counts.</summary>
internal static class RummyMoveCodec
{
    public static RommePileVo DiscardPile => GetRommePileVo(RommePileType.Discard, 0);

    /// <summary>Null for a message that is incomplete, or names a card or a pile that the player cannot mean.</summary>
    public static RummyMove? Read(ClientMessage? message, Position position)
    {
        // Key and value type have to agree, or the message falls through to null, as a null
        // message does. A lay-off is not built from the client's numbers but looked up among the
        // position's LayOffs by card, meld, place and joker, so one that fits nowhere gives null
        // too.
        return (message?.Key, message?.Value) switch
        {
            (ClientMessageKey.DrawCard, DrawCardMessageValue { DrawCardAction: { } draw }) => new RummyMove.Draw(
                draw.DrawCardType
            ),
            (ClientMessageKey.DiscardCard, DiscardCardMessageValue value)
                when Discarded(value.DiscardCardAction) is { } card => new RummyMove.Discard(card),
            (ClientMessageKey.CreateMeld, CreateMeldMessageValue value) => Meld(value.CreateMeldAction, 0),
            (
                ClientMessageKey.ExtendMeld,
                ExtendMeldMessageValue { ExtendMeldAction: { Target.Type: RommePileType.Meld } action }
            ) => position
                .LayOffs()
                .FirstOrDefault(move =>
                    (move.Card.Id, move.MeldIndex, move.Position, move.Joker?.Id ?? -1)
                    == (action.Card?.Id, action.Target.Index, action.PositionIndex, action.ReplacedJokerCardId)
                ),
            (ClientMessageKey.GoingOut, GoingOutMessageValue { GoingOutAction: { MeldActions: not null } action }) =>
                GoOut(action),
            (ClientMessageKey.RevokeBoard, RevokeBoardMessageValue) => new RummyMove.TakeBack(),
            (ClientMessageKey.ConfirmRoundResult, ConfirmRoundResultMessageValue) => new RummyMove.Confirm(),
            _ => null,
        };

        // With no card named the id compared is null, which equals no card's id, so the result is
        // null.
        IRommeCard? InHand(RommeCardVo? named) => position.Hand.Find(card => card.Id == named?.Id);

        IRommeCard? Discarded(MoveCardAction? action) =>
            action?.Target?.Type == RommePileType.Discard ? InHand(action.Card) : null;

        // The index must be the next free one, counting melds placed earlier in the same move.
        // With two melds on the table, a going-out move has to number its melds 2, 3, 4 and so on.
        RummyMove.Meld? Meld(CreateMeldAction? action, int meldsBefore) =>
            action is { Cards: { } named }
            && action.MeldIndex == position.Melds.Count + meldsBefore
            && named.TrueForAll(card => InHand(card) is not null)
                ? new([.. named.Select(card => InHand(card)!)])
                : null;

        RummyMove? GoOut(GoingOutAction action)
        {
            // Select passes each action's index as meldsBefore. OfType drops the melds that could
            // not be read, so the count comparison below rejects the whole move if even one
            // failed.
            var melds = action.MeldActions.Select(Meld).OfType<RummyMove.Meld>().ToList();
            return melds.Count == action.MeldActions.Count && Discarded(action.DiscardCardAction) is { } last
                ? new RummyMove.GoOut(melds, last)
                : null;
        }
    }

    /// <summary>
    /// For Read to accept a meld or going-out message, nextMeldIndex has to equal the number of
    /// melds on the table at that moment.
    /// </summary>
    public static ClientMessage Write(RummyMove move, int nextMeldIndex)
    {
        (string Key, IClientMessageValue Value) message = move switch
        {
            RummyMove.Draw draw => (
                ClientMessageKey.DrawCard,
                new DrawCardMessageValue { DrawCardAction = new() { DrawCardType = draw.From } }
            ),
            RummyMove.Discard discard => (
                ClientMessageKey.DiscardCard,
                new DiscardCardMessageValue { DiscardCardAction = discard.ToAction() }
            ),
            RummyMove.Meld meld => (
                ClientMessageKey.CreateMeld,
                new CreateMeldMessageValue { CreateMeldAction = meld.ToAction(nextMeldIndex) }
            ),
            RummyMove.LayOff layOff => (
                ClientMessageKey.ExtendMeld,
                new ExtendMeldMessageValue { ExtendMeldAction = layOff.ToAction() }
            ),
            RummyMove.GoOut goOut => (
                ClientMessageKey.GoingOut,
                new GoingOutMessageValue { GoingOutAction = goOut.ToAction(nextMeldIndex) }
            ),
            RummyMove.TakeBack => (ClientMessageKey.RevokeBoard, new RevokeBoardMessageValue()),
            _ => (ClientMessageKey.ConfirmRoundResult, new ConfirmRoundResultMessageValue()),
        };
        return new() { Key = message.Key, Value = message.Value };
    }

    public static MoveCardAction ToAction(this RummyMove.Discard move) =>
        new()
        {
            Card = GetCardVo(move.Card, obfuscateCard: false),
            Target = DiscardPile,
            PositionIndex = -1,
            ReplacedJokerCardId = -1,
        };

    /// <summary>
    /// The place and the joker's id are what Read compares with LayOffs, so both must be passed on
    /// unchanged; -1 marks a card that is added to the meld without replacing a joker.
    /// </summary>
    public static MoveCardAction ToAction(this RummyMove.LayOff move) =>
        new()
        {
            Card = GetCardVo(move.Card, obfuscateCard: false),
            Target = GetRommePileVo(RommePileType.Meld, move.MeldIndex),
            PositionIndex = move.Position,
            ReplacedJokerCardId = move.Joker?.Id ?? -1,
        };

    public static CreateMeldAction ToAction(this RummyMove.Meld move, int meldIndex) =>
        new() { MeldIndex = meldIndex, Cards = GetCardVoList(move.Cards, obfuscateCards: false) };

    /// <summary>
    /// Melds get consecutive indexes in list order: with firstMeldIndex 2, three melds become 2, 3
    /// and 4. The last card goes through the Discard overload, which sets the discard pile as the
    /// target that Read demands.
    /// </summary>
    public static GoingOutAction ToAction(this RummyMove.GoOut move, int firstMeldIndex) =>
        new()
        {
            MeldActions = [.. move.Melds.Select((meld, index) => meld.ToAction(firstMeldIndex + index))],
            DiscardCardAction = new RummyMove.Discard(move.LastCard).ToAction(),
        };
}
