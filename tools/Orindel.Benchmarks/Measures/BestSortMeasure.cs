/*
 * Measures how long GetBestSort takes on hands built to be hard, and prints the slowest in
 * milliseconds. Run pulls the hands one by one from Hands, times each three times, keeps the
 * fastest, and then takes the maximum over them all. Hands yields one fixed hand, then, for each
 * number of jokers, runs of neighbouring hearts and random deals from four pools.
 */
using System.Diagnostics;
using Orindel.Frontend.Backend.Documents;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Sorting;
using static Orindel.Benchmarks.Figures;

namespace Orindel.Benchmarks.Measures;

/// <summary>Searches the hands that have the most overlapping melds for the one that sorts slowest.</summary>
internal static class BestSortMeasure
{
    private const int HandSize = 14;
    private const int MostJokers = 6;
    private const int DealsOfAKind = 40;

    public static void Run()
    {
        // The fastest of three, so that a hand isn't blamed for a busy machine.
        var times = Hands().Select(hand => Math.Min(Time(hand), Math.Min(Time(hand), Time(hand)))).ToList();
        Print("bestsort.worst.ms", times.Max());
    }

    private static IEnumerable<List<IRommeCard>> Hands()
    {
        yield return [.. RommeCards.Parse("4H 4D 4S 4C 6H 6D 6S 6C 7D 8D 9D 10D Jo Jo")];

        var deck = RommeCards.NewDeck().Cast<IRommeCard>().ToList();
        var naturals = deck.FindAll(card => !card.IsJoker());
        var suit = naturals.FindAll(card => card.Suit == RommeSuit.Hearts);
        IRommeCard[][] pools =
        [
            [.. suit.DistinctBy(card => card.Rank)],
            [.. suit],
            [
                .. naturals
                    .Where(card => card.Rank is >= RommeRank.Five and <= RommeRank.Eight)
                    .DistinctBy(card => (card.Suit, card.Rank)),
            ],
            [.. naturals.Where(card => card.Rank is >= RommeRank.Five and <= RommeRank.Seven)],
        ];

        // The fixed seed repeats the same shuffles on each run, so the figures are taken over the
        // same hands.
        var random = new Random(1);
        for (var count = 1; count <= MostJokers; count++)
        {
            var jokers = deck.Where(card => card.IsJoker()).Take(count).ToList();
            var rest = HandSize - jokers.Count;
            // Slides a window over the hearts by rank: with 13 ranks, six jokers leave 8 places
            // and lowest goes from 0 to 5. The sort is needed in each round because the shuffle
            // below reorders pools[0] in place.
            for (var lowest = 0; lowest + rest <= pools[0].Length; lowest++)
                yield return [.. pools[0].OrderBy(card => card.Rank).Skip(lowest).Take(rest), .. jokers];

            foreach (var pool in pools.SelectMany(pool => Enumerable.Repeat(pool, DealsOfAKind)))
            {
                random.Shuffle(pool);
                // The range throws on a pool smaller than rest, so each pool needs at least 13
                // cards for the round with one joker.
                yield return [.. pool[..rest], .. jokers];
            }
        }
    }

    private static double Time(List<IRommeCard> hand)
    {
        var start = Stopwatch.GetTimestamp();
        RommeSharedSortUtils.GetBestSort(hand, false, false, int.MaxValue);
        return MillisecondsSince(start);
    }
}
