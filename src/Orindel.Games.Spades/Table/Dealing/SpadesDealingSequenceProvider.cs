/*
 * Works out who gets which card and in what order, stacks the deal pile to match, and then moves
 * the cards to the hands. CreateSequence runs these three steps in that order, because the moves
 * look up views whose suit and rank were set while stacking. The animated way returns a sequence
 * for the caller to play; the instant way has finished on return and gives null.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Audio;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;

namespace Orindel.Games.Spades.Table.Dealing;

/// <summary>
/// Turns a round's set-up into its deal: the deck is stacked so that the cards leave it in dealing order, one every
/// 0.06 s from the dealer round, and the hand is sorted half a second after the last.
/// </summary>
public sealed class SpadesDealingSequenceProvider(
    Stage stage,
    SpadesClientModel model,
    ISpadesPilesManager piles,
    ISpadesCardViewFactory cards,
    IAudioService audio,
    SpadesAudioCatalog sounds
)
{
    public const float DelayInitial = 0;
    public const float DelayIncSmall = 0.06f;
    public const float DelayIncBig = 0.06f;
    public const float DelayIncSort = 0.5f;

    public Sequence? CreateSequence(SpadesRoundSetupMessageValue setup, bool isInstant)
    {
        var deal = GetDealCardInfoList(setup);
        PrepareDealPile(deal);
        return CreateDealCardsSequence(deal, isInstant);
    }

    /// <summary>Round by round from the dealer, while the first entry still holds cards.</summary>
    public List<SpadesMoveCardVo> GetDealCardInfoList(SpadesRoundSetupMessageValue setup)
    {
        // Queues let each hand give up its next card without changing the lists in the message;
        // missing data becomes an empty list.
        var hands = (setup.PlayerCardsData ?? [])
            .Select(entry => (entry.PlayerIndex, Cards: new Queue<SpadesCardVo>(entry.PlayerCards ?? [])))
            .ToList();
        List<SpadesMoveCardVo> deal = [];
        var count = hands.Count;
        // Only the first entry's queue ends the loop, so the entries' player indices must run from
        // 0 to count - 1.
        while (count > 0 && hands[0].Cards.Count > 0)
        {
            for (var i = 0; i < count; i++)
            {
                // The dealer receives the first card. With four entries and dealer 2 the order is
                // 2, 3, 0, 1, and then 2 again.
                var receiver = (setup.DealerPlayerIndex + i) % count;
                var hand = hands.Find(entry => entry.PlayerIndex == receiver);
                // Skips a seat without an entry, for which Find returns a default tuple with null
                // Cards, and a hand that has run out.
                if (hand.Cards is not { Count: > 0 } left)
                    continue;
                deal.Add(
                    new(left.Dequeue(), SpadesPileType.PlayerHand, model.ConvertToLocalPlayerBasedIndex(receiver))
                );
            }
        }
        return deal;
    }

    /// <summary>Each card goes in below the top one, so the deck is stacked from the last card dealt up.</summary>
    public void PrepareDealPile(List<SpadesMoveCardVo> deal)
    {
        var pile = piles.GetPileView(SpadesPileType.Deal);
        foreach (var move in Enumerable.Reverse(deal))
        {
            var view = cards.SetCardValues(move.CardVo.Id, move.CardVo.Suit, move.CardVo.Rank);
            // An empty or missing pile gets -1; a pile of 52 gives position 51.
            var position = pile is null || pile.AmountCards == 0 ? -1 : pile.AmountCards - 1;
            piles.MoveCardToPile(view, pile, position, updateLayout: false, 1);
        }
        // The layout is updated once here and not after each move.
        pile?.UpdateLayout(0);
    }

    public Sequence? CreateDealCardsSequence(List<SpadesMoveCardVo> deal, bool isInstant)
    {
        if (!isInstant)
            return DealWithAnimation(deal, DelayInitial);

        DealInstantly(deal);
        return null;
    }

    public void DealInstantly(List<SpadesMoveCardVo> deal)
    {
        foreach (var move in deal)
            piles.MoveCardToPile(cards.GetCardView(move.CardVo.Id), Target(move), -1, true, 0);
        piles.GetLocalHandPileView()?.Sort(null, true, 0);
    }

    public Sequence DealWithAnimation(List<SpadesMoveCardVo> deal, float delay)
    {
        var sequence = stage.Tweens.Sequence();
        foreach (var (k, move) in deal.Index())
        {
            var card = cards.GetCardView(move.CardVo.Id);
            // The returned delay feeds the next card, so the times add up: the first card leaves
            // at 0.06 s and the 52nd at 3.12 s, with the sort at 3.62 s. The sound plays once per
            // circle, for four players at k = 0, 4, 8.
            delay = MoveCardAnimated(sequence, card, Target(move), k % model.NumberOfPlayers == 0, delay);
        }
        sequence.InsertCallback(delay + DelayIncSort, () => piles.GetLocalHandPileView()?.Sort(null, true, 1));
        return sequence;
    }

    public float MoveCardAnimated(
        Sequence sequence,
        SpadesCardView card,
        SpadesPileView? target,
        bool playSound,
        float delay
    )
    {
        var at = delay + DelayIncSmall;
        // The move runs when the sequence reaches this time, not while it is being built.
        sequence.InsertCallback(
            at,
            () =>
            {
                piles.MoveCardToPile(card, target, -1, true, 1);
                if (playSound)
                    audio.PlaySfx(sounds.CardPickUp);
            }
        );
        return at;
    }

    private SpadesPileView? Target(SpadesMoveCardVo move) =>
        piles.GetPileView(move.TargetPileVo.Type, move.TargetPileVo.Index);
}
