using Orindel.Games.Rummy.Rules;
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;

namespace Orindel.Server.Tests.Matches;

public sealed class CardDealTests
{
    [Fact]
    public void AStackedDealFixesItsCardsAndNumbersTheRestAfreshForEachSeed()
    {
        var first = Deal(seed: 1);
        var again = Deal(seed: 1);
        var other = Deal(seed: 2);

        Assert.Equal(Faces(first), Faces(again));
        Assert.NotEqual(Faces(first), Faces(other));
        foreach (var (hand, deck) in new[] { first, other })
        {
            Assert.Equal(16, hand[0].Id);
            Assert.True(
                hand[0].HasSameFaceAs(RommeCards.Parse("8S", 0)) && hand[1].HasSameFaceAs(RommeCards.Parse("QH", 0))
            );
            List<int> ids = [.. hand.Concat(deck).Select(card => card.Id)];
            Assert.Equal(Enumerable.Range(0, RommeCards.NewDeck().Count), ids.Order());
            Assert.Equal(RommeCards.NewDeck().Count - 2, deck.Count);
        }
    }

    private static (List<RommeCardVo> Hand, List<RommeCardVo> Deck) Deal(ulong seed)
    {
        var deck = RommeCards.NewDeck();
        var fixedCards = CardDeal.Shuffle<RommeCardVo, RommeSuit, RommeRank>(
            new CoreGameRandom(seed),
            deck,
            [CardDeal.Stacked("8S#16 QH", RommeCards.Parse)]
        );
        return (fixedCards[0], deck);
    }

    private static List<string> Faces((List<RommeCardVo> Hand, List<RommeCardVo> Deck) deal) =>
        [.. deal.Hand.Concat(deal.Deck).Select(card => card.ToString())];
}
