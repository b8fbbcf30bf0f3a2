/*
 * Tests the sorting that finds a hand's best melds: most points first, then fewest melds. Fixed
 * hands pin down single rules, such as keeping a card to discard. Two seeded random runs then
 * cover many hands: one compares the result with a brute-force search, the other checks that melds
 * are valid and that no card is lost. The seeds make a failing hand come up again, as long as the
 * shuffles keep their number and order.
 */
using System.Diagnostics;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Sorting;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Rummy.Rules.RommeCards;
using static Orindel.Games.Rummy.Rules.Sorting.RommeSharedSortUtils;

namespace Orindel.Games.Rummy.Tests.Rules;

public sealed class BestSortTests(ITestOutputHelper output)
{
    /// <summary>
    /// More points decide who gets a joker: with QS KS it makes 10 + 10 + 20 = 40, with 2H 3H only
    /// 25, so the queen and king have it.
    /// </summary>
    [Theory]
    [InlineData("8H 3H 7H 4H 6H 5H KC", "3H 4H 5H 6H 7H 8H KC")]
    [InlineData("2D AC 9S 2D 5C", "5C AC 9S 2D 2D")]
    [InlineData("2H Jo 3H KS QS 9D", "QS KS Jo 2H 3H 9D")]
    [InlineData("7D 4C 7H 7S 5C 6C 7C 2D", "4C 5C 6C 7D 7H 7S 7C 2D")] // a tie: the first path found wins
    [InlineData("QH AH Jo Jo 4D", "Jo QH Jo AH 4D")]
    public void MeldsComeFirst(string hand, string sorted) =>
        Assert.Equal(sorted, Format(GetBestSort(Parse(hand), false, false, int.MaxValue)));

    /// <summary>
    /// Here only neighbouring cards in their given order can meld, so 5H 7H 6H yields nothing. One
    /// card must stay for the discard: four hearts give up the 5H, and three alone make no meld.
    /// The sevens win with 21 points against 18 for 5H 6H 7H.
    /// </summary>
    [Theory]
    [InlineData("5H 6H 7H 8H", "6H 7H 8H")]
    [InlineData("5H 6H 7H", "")]
    [InlineData("5H 6H 7H 7S 7D 2C", "7H 7S 7D")]
    [InlineData("5H 7H 6H 2C", "")]
    public void MeldsInTheHandsOwnOrder(string hand, string melds) =>
        Assert.Equal(melds, string.Join('|', GetBestSortMelds(Parse(hand), true, int.MaxValue).Select(Format)));

    [Fact]
    public void PlainOrders()
    {
        var hand = Parse("Jo AH 3H KC AD 3H 2H AC QC");

        // The second 3H goes behind the other natural cards, just before the joker; the same
        // happens in the order by suit.
        Assert.Equal("2H 3H QC KC AH AD AC 3H Jo", Format(SortBy(hand, RommeCardComparer.CompareBySets())));
        var bySuit = SortBy(hand, RommeCardComparer.CompareBySequencesAcesAtEnd());
        Assert.Equal("QC KC AC 2H 3H AH AD 3H Jo", Format(bySuit));
        // The ace of hearts moves in front of its 2H, while the ace of diamonds has no such
        // neighbour and stays last.
        Assert.Equal("AH 2H 3H AD", Format(MoveAcesToBestSpots(Parse("2H 3H AH AD"))));
    }

    [Theory]
    [InlineData("QC QH JC KC Jo Jo", 80, 2)] // a joker stands for the queen of clubs, which the set takes
    [InlineData("7S 8S 9S 8D Jo Jo", 72, 2)]
    [InlineData("5H 6H 7H 7D 7S Jo", 52, 2)]
    [InlineData("3H 4H 5H 6H 7H 8H", 33, 1)]
    public void FindsTheMostPointsWithTheFewestMelds(string hand, int value, int meldCount)
    {
        // The added 2D is there to be discarded, so all the cards written in the row can be
        // melded. A joker counts 20: four court cards and two jokers make 40 + 40 = 80.
        var melds = GetBestSortMelds(Parse(hand + " 2D"), false, int.MaxValue);

        Assert.Equal((value, meldCount), (melds.Sum(meld => meld.Sum(card => card.Points())), melds.Count));
    }

    [Fact]
    public void NoArrangementBeatsTheBestSort()
    {
        // The lists are shuffled in place and carry their order into the next deal, so one more or
        // one fewer shuffle changes all later hands.
        var random = new CoreGameRandom(11);
        var deck = NewDeck();
        var jokers = deck.FindAll(card => card.IsJoker());
        var narrow = deck.FindAll(card =>
            card.Suit < RommeSuit.Spades && card.Rank is >= RommeRank.Six and <= RommeRank.Queen
        );
        for (var deal = 0; deal < 4000; deal++)
        {
            // Small hands from a few faces with jokers meet the crowded cases often; full hands keep it honest.
            var (pool, size, jokerCount) = (deal % 4) switch
            {
                0 => (deck, 14, 0),
                1 => (narrow, 10, 2),
                2 => (narrow, 6, 2),
                _ => (narrow, 12, 1 + deal % 3),
            };
            random.Shuffle(pool);
            random.Shuffle(jokers);
            // Jokers are filtered out of the pool and added from their own list, so the hand holds
            // exactly jokerCount of them.
            List<IRommeCard> hand =
            [
                .. pool.Where(card => !card.IsJoker()).Take(size - jokerCount),
                .. jokers[..jokerCount],
            ];
            random.Shuffle(hand);

            // The search goes through every subset, up to 16,383 for 14 cards, which is why larger
            // hands would slow this test quickly.
            var expected = BestMeldsByBruteForce.Find(hand);
            // The brute force reserves no discard, so the two answers differ by rule in this case.
            // Hands used up by two or more melds are still compared.
            if (expected.Melds == 1 && expected.Value == hand.Sum(card => card.Points()))
                continue; // a hand that is one meld gives up a card to discard

            var melds = GetBestSortMelds(hand, false, int.MaxValue);
            Assert.True(
                expected == (melds.Sum(meld => meld.Sum(card => card.Points())), melds.Count),
                $"{Format(hand)}: {expected} but {ToMeldListString(melds)}"
            );
        }
    }

    [Fact]
    public void AnyHandSortsIntoValidMeldsOfItsOwnCards()
    {
        var random = new CoreGameRandom(7);
        var deck = NewDeck();
        List<double> times = [];
        for (var deal = 0; deal < 3000; deal++)
        {
            // Every other hand comes from few faces, which makes many twins, jokers and overlapping melds.
            var pool =
                deal % 2 == 0
                    ? deck
                    : deck.FindAll(card =>
                        card.Suit < RommeSuit.Spades && card.Rank is < RommeRank.Four or > RommeRank.Nine
                    );
            random.Shuffle(pool);
            var hand = pool[..14];

            var start = Stopwatch.GetTimestamp();
            var melds = GetBestSortMelds(hand, false, int.MaxValue);
            // Only hands from the full deck are timed. FindAll returns a new list, so comparing
            // references tells the two pools apart.
            if (pool == deck)
                times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);

            Assert.All(
                melds,
                meld => Assert.True(RommeSharedCoreGameUtils.IsMeldStateValidAndComplete(meld), Format(hand))
            );
            // Ordering both sides by Id ignores the arrangement but still shows a card that was
            // lost or used twice.
            Assert.Equal(
                hand.OrderBy(card => card.Id),
                GetBestSort(hand, false, true, int.MaxValue).OrderBy(card => card.Id)
            );
        }

        times.Sort();
        // The times are printed and not asserted. With 1,500 of them the median is at index 750
        // and the 99% mark at index 1,485.
        output.WriteLine($"median {times[times.Count / 2]:F3} ms, 99% {times[times.Count * 99 / 100]:F3} ms");
    }
}
