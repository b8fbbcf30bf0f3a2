/*
 * Builds what one seat is shown of a round and the actions it is offered. Hands, Stock and
 * Discards turn the round's cards into lists for that seat, with Sight deciding whether a card in
 * a hand is hidden. Draws applies before the active seat has drawn, Moves and MayCreateMeld after
 * it, and all three ask the round whether an action is allowed.
 */
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>The round as one seat may see it: other hands and the stock as ids alone; moves for the active seat only.</summary>
internal sealed class CanastaSeatView(CanastaRound round, int seat)
{
    private static readonly CanastaPileVo discardPile = new(CanastaPileType.Discard, 0);

    public int Seat => seat;
    public bool IsActive => seat == round.Active;
    /// <summary>
    /// Built from the active seat, which is this view's own seat wherever it is used, because Draws
    /// returns early for the others.
    /// </summary>
    private CanastaPileVo OwnHand => new(CanastaPileType.PlayerHand, round.Active);

    public static CanastaCardVo Shown(CanastaCardVo card) => card.Copy();

    /// <summary>
    /// Hiding also depends on the setting: with it off, opponents' cards are shown face up.
    /// </summary>
    public CanastaCardVo Sight(CanastaCardVo card, bool isHidden) =>
        isHidden && CanastaCoreGameSettings.ObfuscateOpponentCards ? card.Hidden() : card.Copy();

    public List<CanastaPlayerCardsData> Hands() =>
        [
            .. round.Hands.Select(
                (hand, owner) =>
                    new CanastaPlayerCardsData
                    {
                        PlayerIndex = owner,
                        PlayerCards = [.. hand.Select(card => Sight(card, owner != seat))],
                    }
            ),
        ];

    /// <summary>
    /// Hidden whatever the setting says, unlike the cards in opponents' hands.
    /// </summary>
    public List<CanastaCardVo> Stock() => [.. round.Stock.Select(card => card.Hidden())];

    public List<CanastaCardVo> Discards() => [.. round.Discards.Select(Shown)];

    /// <summary>The draws the active seat may make; the first card of each lies in the pile it names.</summary>
    public List<CanastaDrawCardAction>? Draws()
    {
        // Null means it is not this seat's time to draw; an empty list means it is, but the round
        // allows neither draw.
        if (!IsActive || round.HasDrawn)
            return null;
        var draws = new List<CanastaDrawCardAction>();
        if (round.MayDrawFromStock())
            draws.Add(
                new()
                {
                    DrawCardType = CanastaDrawCardType.DrawFromDrawPile,
                    Cards = [.. round.NextStockCards().Select(card => card.Hidden())],
                    Target = OwnHand,
                }
            );
        // The discards are offered in reverse, so the last one in the round's list comes first.
        if (round.MayPickUp())
            draws.Add(
                new()
                {
                    DrawCardType = CanastaDrawCardType.DrawFromDiscardPile,
                    Cards = [.. Enumerable.Reverse(round.Discards).Select(Shown)],
                    Target = OwnHand,
                }
            );
        return draws;
    }

    /// <summary>Every card the active seat may lay off or discard, with its target.</summary>
    public List<CanastaMoveCardAction>? Moves()
    {
        if (!IsActive || !round.HasDrawn)
            return null;
        var moves = new List<CanastaMoveCardAction>();
        foreach (var card in round.Hand)
        {
            // The target's number is the meld's index in round.Melds. A card that fits two melds
            // and may be discarded gives three moves.
            for (var meld = 0; meld < round.Melds.Count; meld++)
                if (round.MayLayOff(card, meld))
                    moves.Add(new() { Card = Shown(card), Target = new(CanastaPileType.Meld, meld) });
            if (round.MayDiscard(card))
                moves.Add(new() { Card = Shown(card), Target = discardPile });
        }
        return moves;
    }

    /// <summary>
    /// Tries the candidate melds from the hand until the round accepts one. The cast throws if a
    /// candidate holds a card that is not a CanastaCardVo.
    /// </summary>
    public bool MayCreateMeld =>
        IsActive
        && round.HasDrawn
        && CanastaSharedCoreGameUtils
            .GetPossibleMelds(round.Hand, true, true)
            .Any(meld => round.MayMeld([.. meld.Cast<CanastaCardVo>()]));
}
