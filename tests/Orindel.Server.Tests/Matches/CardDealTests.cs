/*
 * Checks a shuffle in which some cards are fixed beforehand. Deal asks for a hand of two named
 * cards from a small deck and returns it with the cards left over. The same seed must repeat faces
 * and ids alike, another seed must change them, and in both cases the ids stay a complete
 * numbering of the deck.
 */
using Orindel.Server.Matches.Cards;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.CardGame;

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
            // In the unshuffled deck the two eights of S have the ids 5 and 13, so a 9 can only
            // come from the text after the number sign.
            Assert.Equal(9, hand[0].Id);
            Assert.Equal(["8S", "QH"], hand.Select(card => card.ToString()));
            List<int> ids = [.. hand.Concat(deck).Select(card => card.Id)];
            // Hand and rest together carry the ids 0 to 15 once each, so the fixed 9 isn't given
            // to a second card.
            Assert.Equal(Enumerable.Range(0, NewDeck().Count), ids.Order());
            Assert.Equal(NewDeck().Count - 2, deck.Count);
        }
    }

    private static (List<Card> Hand, List<Card> Deck) Deal(ulong seed)
    {
        var deck = NewDeck();
        var fixedCards = CardDeal.Shuffle<Card, Suit, Rank>(
            new CoreGameRandom(seed),
            deck,
            [CardDeal.Stacked("8S#9 QH", Card.Parse)]
        );
        // Shuffle takes the fixed cards out of the list it was given, so the same list now holds
        // the other 14.
        return (fixedCards[0], deck);
    }

    private static List<string> Faces((List<Card> Hand, List<Card> Deck) deal) =>
        [.. deal.Hand.Concat(deal.Deck).Select(card => $"{card}#{card.Id}")];

    /// <summary>Two packs of two suits of four ranks, numbered in order.</summary>
    private static List<Card> NewDeck() =>
        [
            .. Enumerable
                .Range(0, 2)
                .SelectMany(_ => Enum.GetValues<Suit>())
                .SelectMany(suit => Enum.GetValues<Rank>().Select(rank => (suit, rank)))
                .Select(
                    (face, id) =>
                        new Card
                        {
                            Id = id,
                            Suit = face.suit,
                            Rank = face.rank,
                        }
                ),
        ];

    private enum Suit
    {
        H,
        S,
    }

    private enum Rank
    {
        Seven = 7,
        Eight = 8,
        Nine = 9,
        Queen = 12,
    }

    private sealed class Card : CardVo<Suit, Rank>
    {
        /// <summary>
        /// The position plus 7 is the rank's value: Q stands at 5 and gives 12. The two blanks keep
        /// the places of 10 and 11, which this deck doesn't have.
        /// </summary>
        private static readonly string ranks = "789  Q";

        public static Card Parse(string face, int id) =>
            new()
            {
                Id = id,
                Rank = (Rank)(ranks.IndexOf(face[0]) + 7),
                Suit = Enum.Parse<Suit>(face[1..]),
            };

        public override string ToString() => $"{ranks[(int)Rank - 7]}{Suit}";
    }
}
