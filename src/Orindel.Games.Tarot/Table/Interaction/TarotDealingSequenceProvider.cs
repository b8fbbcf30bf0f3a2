/*
 * Turns the hands and dog cards of a round into one ordered list of cards with target piles, then
 * plays that list out on the table. CreateSequence builds the list, stacks the deal pile from it,
 * and moves the cards either at once or through timed callbacks. The stacking must come first,
 * because it gives the card views their values before the deal looks them up by card id.
 * CutTheDeckPresenter hands the returned tween, or null, to the piles manager as the active
 * sequence.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Games.Tarot.Rules.Messages.Shared;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Audio;
using Orindel.Games.Tarot.Table.Cards;
using Orindel.Games.Tarot.Table.Model;
using Orindel.Games.Tarot.Table.Piles;

namespace Orindel.Games.Tarot.Table.Interaction;

/// <summary>Deals in packets of three from the seat before the dealer down to the dealer, a dog card after each round.</summary>
public sealed class TarotDealingSequenceProvider(
    Stage stage,
    ITarotPilesManager piles,
    ITarotCardViewFactory cards,
    TarotClientModel model,
    IAudioService audio,
    TarotAudioCatalog sounds
)
{
    public const float DelayInitial = 0;
    public const float DelayIncSmall = 0;
    /// <summary>
    /// Added whenever the target pile changes, so it is the gap between packets; cards of one
    /// packet add DelayIncSmall, which is 0, and start together.
    /// </summary>
    public const float DelayIncBig = 0.15f;
    public const float MultiplierInc = 0.1f;
    private const int PacketSize = 3;

    /// <summary>The running deal, or null when it was dealt at once.</summary>
    public Tween? CreateSequence(
        int dealerPlayerIndex,
        IReadOnlyList<TarotPlayerCardsData> playerCardsData,
        IReadOnlyList<TarotCardVo> dogCards,
        bool isInstant
    )
    {
        var deal = GetDealCardInfoList(dealerPlayerIndex, playerCardsData, dogCards);
        PrepareDealPile(deal);
        if (isInstant)
        {
            DealInstantly(deal);
            return null;
        }
        return DealWithAnimation(deal, DelayInitial);
    }

    public List<TarotDealCardInfoVo> GetDealCardInfoList(
        int dealer,
        IReadOnlyList<TarotPlayerCardsData> playerCardsData,
        IReadOnlyList<TarotCardVo> dogCards
    )
    {
        var n = model.NumberOfPlayers;
        List<TarotDealCardInfoVo> deal = [];
        // With zero players the for loop below would never run, lastRound would stay false and the
        // while loop would not end.
        if (n < 1)
        {
            Log.Error($"Cancelling deal sequence creation. Number of players is {n} which leads to infinite loop.");
            return deal;
        }

        var hands = playerCardsData
            .Select(data => (data.PlayerIndex, Cards: new Queue<TarotCardVo>(data.PlayerCards ?? [])))
            .ToList();
        var dealtDog = 0;
        var lastRound = false;
        while (!lastRound)
        {
            for (var a = n - 1; a >= 0; a--)
            {
                // Counts down from the seat before the dealer: with 4 players and dealer 2, a = 3,
                // 2, 1, 0 gives seats 1, 0, 3, 2.
                var seat = (a + dealer) % n;
                var hand = hands.FirstOrDefault(entry => entry.PlayerIndex == seat).Cards;
                // A seat without an entry yields a null queue and counts as empty. The first empty
                // seat ends the deal for all, so hands must be of equal size.
                if (hand is not { Count: > 0 })
                {
                    lastRound = true;
                    break;
                }
                var pile = model.ConvertToLocalPlayerBasedIndex(seat);
                for (var i = 0; i < PacketSize && hand.Count > 0; i++)
                    deal.Add(new(hand.Dequeue(), TarotPileType.PlayerHand, pile));
            }
            // Also runs in the pass that found an empty hand, as break leaves only the for loop.
            if (dealtDog < dogCards.Count)
                deal.Add(new(dogCards[dealtDog++], TarotPileType.DogDeal, 0));
        }
        return deal;
    }

    /// <summary>Stacks the deck so that the first card to be dealt lies on top.</summary>
    private void PrepareDealPile(List<TarotDealCardInfoVo> deal)
    {
        var deck = piles.GetPileView(TarotPileType.Deal);
        for (var i = deal.Count - 1; i >= 0; i--)
        {
            var card = deal[i].CardVo;
            var view = cards.SetCardValues(card.Id, card.Suit, card.Rank);
            // The index is raised to 0 for an empty pile, where it would be -1; the layout waits
            // until all cards are stacked.
            piles.MoveCardToPile(view, deck, Math.Max((deck?.AmountCards ?? 1) - 1, 0), updateLayout: false);
        }
        deck?.UpdateLayout(0);
    }

    private Tween DealWithAnimation(List<TarotDealCardInfoVo> deal, float delay)
    {
        var sequence = stage.Tweens.Sequence();
        TarotPileView? previous = null;
        var multiplier = 1f;
        foreach (var entry in deal)
        {
            var target = piles.GetPileView(entry.TargetPileVo.Type, entry.TargetPileVo.Index);
            var view = cards.GetCardView(entry.CardVo.Id);
            var changed = target != previous;
            // Three cards to one hand get 1, 1.1 and 1.2; the next pile starts at 1 again. The
            // first packet falls at 0.15, the second at 0.3.
            multiplier = changed ? 1 : multiplier + MultiplierInc;
            delay += changed ? DelayIncBig : DelayIncSmall;
            // The callback runs later and multiplier is shared by all passes of the loop, so its
            // present value is copied into a local of this pass.
            var (position, times) = (entry.TargetPileVo.Type == TarotPileType.PlayerHand ? 0 : -1, multiplier);
            sequence.InsertCallback(
                delay,
                () =>
                {
                    piles.MoveCardToPile(view, target, position, updateLayout: true, times);
                    if (changed)
                        audio.PlaySfx(sounds.CardThrowOut);
                }
            );
            previous = target;
        }
        return sequence;
    }

    private void DealInstantly(List<TarotDealCardInfoVo> deal)
    {
        // Follows the same order as the animated deal, but puts every card at position -1 and
        // plays no sound.
        foreach (var entry in deal)
            piles.MoveCardToPile(
                cards.GetCardView(entry.CardVo.Id),
                piles.GetPileView(entry.TargetPileVo.Type, entry.TargetPileVo.Index),
                -1,
                updateLayout: true,
                1
            );
    }
}
