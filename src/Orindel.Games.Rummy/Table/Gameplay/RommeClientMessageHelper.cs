/*
 * Turns card views, piles and melds into the messages sent to the server. The state chart calls it
 * just before sending. The methods keep no state and check no rules, so the caller must have made
 * sure that the move is allowed. The private Meld and Discard helpers give going out the same form
 * as the single moves.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Client;
using Orindel.Games.Rummy.Table.Model;

namespace Orindel.Games.Rummy.Table.Gameplay;

/// <summary>Builds the payloads of the local player's moves.</summary>
public static class RommeClientMessageHelper
{
    /// <summary>
    /// The hash stands for the piles on which the player decided, so the caller must take it before
    /// the move is shown.
    /// </summary>
    public static DrawCardMessageValue GetDrawCardMessageValue(DrawCardAction drawCardAction, string pilesHashCode) =>
        new() { DrawCardAction = drawCardAction, PilesHashCode = pilesHashCode };

    /// <summary>
    /// The caller counts meldsInHand, and does so while the discarded card is still in the hand.
    /// </summary>
    public static DiscardCardMessageValue GetDiscardCardMessageValue(
        IRommeCard discardedCard,
        IRommePile target,
        int meldsInHand,
        string pilesHashCode
    ) =>
        new()
        {
            DiscardCardAction = Discard(discardedCard, target),
            MeldsInHand = meldsInHand,
            PilesHashCode = pilesHashCode,
        };

    public static CreateMeldMessageValue GetCreateMeldMessageValue(
        int meldIndex,
        List<IRommeCard> cards,
        string pilesHashCode
    ) => new() { CreateMeldAction = Meld(meldIndex, cards), PilesHashCode = pilesHashCode };

    public static ExtendMeldMessageValue GetExtendMeldMessageValue(
        MoveCardAction moveCardAction,
        string pilesHashCode
    ) => new() { ExtendMeldAction = moveCardAction, PilesHashCode = pilesHashCode };

    /// <summary>
    /// Carries no data: the confirmation needs no card, pile or hash.
    /// </summary>
    public static ConfirmRoundResultMessageValue GetConfirmRoundResultMessageValue() => new();

    /// <summary>
    /// Melds are numbered upwards from the first free index in list order: with nextEmptyMeldIndex
    /// 2 and three melds they get 2, 3 and 4. The indexes after the first free one must therefore
    /// be free as well.
    /// </summary>
    public static GoingOutMessageValue GetGoingOutMessageValue(
        int nextEmptyMeldIndex,
        List<List<IRommeCard>> melds,
        IRommeCard discardCard,
        IRommePile discardPileView,
        string pilesHashCode
    ) =>
        new()
        {
            GoingOutAction = new()
            {
                MeldActions = [.. melds.Select((cards, i) => Meld(nextEmptyMeldIndex + i, cards))],
                DiscardCardAction = Discard(discardCard, discardPileView),
            },
            PilesHashCode = pilesHashCode,
        };

    private static CreateMeldAction Meld(int index, List<IRommeCard> cards) =>
        new() { MeldIndex = index, Cards = RommeSharedCoreGameUtils.GetCardVoList(cards, obfuscateCards: false) };

    /// <summary>
    /// Reduces the views to plain values: the card, and the target's type and index.
    /// </summary>
    private static MoveCardAction Discard(IRommeCard card, IRommePile target) =>
        new()
        {
            Card = RommeViewUtils.GetCardVo(card),
            Target = RommeSharedCoreGameUtils.GetRommePileVo(target.Type, target.Index),
        };
}
