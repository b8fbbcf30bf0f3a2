using Orindel.Games.Rummy.Rules.Sorting;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>
/// A hand's best melds as the sort search finds them, remembered on each thread for the hands met lately. One decision
/// of a bot weighs the same hand again and again (to go out, to hold, to lay, to throw away), and the search is the
/// dearest part of it. The search reads only each card's id and face and their order, so the same cards in the same
/// order always give the same melds; what is remembered is where in the hand each meld's cards lie.
/// </summary>
internal static class BestMelds
{
    /// <summary>Enough for a few turns of every bot that thinks on the thread; then it starts afresh.</summary>
    private const int Remembered = 1024;

    [ThreadStatic]
    private static Dictionary<string, int[][]>? known;

    public static List<List<IRommeCard>> Of(IReadOnlyList<IRommeCard> hand)
    {
        var key = Key(hand);
        known ??= [];
        if (known.TryGetValue(key, out var places))
            return [.. places.Select(meld => meld.Select(place => hand[place]).ToList())];

        var melds = RommeSharedSortUtils.GetBestSortMelds(hand, usePresortedMeldsOnHand: false, int.MaxValue);
        if (PlacesOf(melds, hand) is { } found)
        {
            if (known.Count >= Remembered)
                known.Clear();
            known[key] = found;
        }
        return melds;
    }

    /// <summary>Each card's id and face, in the hand's order.</summary>
    private static string Key(IReadOnlyList<IRommeCard> hand) =>
        string.Create(
            hand.Count * 3,
            hand,
            static (key, cards) =>
            {
                for (var index = 0; index < cards.Count; index++)
                {
                    var card = cards[index];
                    key[index * 3] = (char)(card.Id + 1);
                    key[index * 3 + 1] = (char)((int)card.Suit + 1);
                    key[index * 3 + 2] = (char)((int)card.Rank + 1);
                }
            }
        );

    /// <summary>Where each card of the melds lies in the hand; null should a meld hold a card that the hand lacks.</summary>
    private static int[][]? PlacesOf(List<List<IRommeCard>> melds, IReadOnlyList<IRommeCard> hand)
    {
        var places = new int[melds.Count][];
        for (var meld = 0; meld < melds.Count; meld++)
        {
            places[meld] = new int[melds[meld].Count];
            for (var at = 0; at < melds[meld].Count; at++)
            {
                var place = IndexOf(hand, melds[meld][at]);
                if (place < 0)
                    return null;
                places[meld][at] = place;
            }
        }
        return places;
    }

    private static int IndexOf(IReadOnlyList<IRommeCard> hand, IRommeCard card)
    {
        for (var index = 0; index < hand.Count; index++)
            if (ReferenceEquals(hand[index], card))
                return index;
        return -1;
    }
}
