using Orindel.Games.Tarot.Rules.CoreGame;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Tarot.Rules.CoreGame.TarotSharedCoreGameUtils;

namespace Orindel.Games.Tarot.Rules.Server;

/// <summary>
/// Deals as the table shows it: packets of three from the seat before the dealer down to the dealer, a dog card after
/// each packet round until the dog is full. Faces and ids are shuffled apart each deal; a stacked deal fixes some
/// cards first, for the tutorial and the developer's prepared deals.
/// </summary>
internal sealed class TarotDeals(CoreGameDefinition definition, int players)
{
    private readonly TarotStackedDeal? stacked = TarotStackedDeal.For(definition, players);

    /// <summary>The tutorial's dealer; otherwise the seed decides.</summary>
    public int? FirstDealer => stacked?.Dealer;

    /// <param name="again">A deal after a reshuffle is never stacked, so that a prepared petit sec ends.</param>
    public TarotRound Deal(CoreGameRandom random, int dealer, int roundIndex, bool again = false)
    {
        var deck = TarotCoreGameSettings.Deck().ToList();
        var fixedDeal = again || roundIndex > 0 ? null : stacked;
        IReadOnlyList<IReadOnlyList<TarotCardVo>> fixedCards =
        [
            .. Enumerable.Range(0, players).Select(seat => fixedDeal?.Hand(seat) ?? []),
            fixedDeal?.Dog() ?? [],
        ];
        var picked = CardDeal.Shuffle<TarotCardVo, TarotSuit, TarotRank>(random, deck, fixedCards);
        var (handSize, dogSize) = (GetNumberOfDealCards(players), GetNumberOfDogCards(players));
        var hands = picked[..players];
        foreach (var hand in hands)
            Fill(hand, deck, handSize);
        var dog = picked[players];
        Fill(dog, deck, dogSize);
        return new(players, dealer, [.. hands.Select(Spread)], dog);
    }

    private static void Fill(List<TarotCardVo> cards, List<TarotCardVo> deck, int size)
    {
        var missing = size - cards.Count;
        cards.AddRange(deck[..missing]);
        deck.RemoveRange(0, missing);
    }

    /// <summary>A hand is dealt in the order it is listed: by the shuffled ids, so fixed cards are not bunched first.</summary>
    private static List<TarotCardVo> Spread(List<TarotCardVo> hand) => [.. hand.OrderBy(card => card.Id)];
}
