using Orindel.Games.Canasta.Rules.Model;

namespace Orindel.Games.Canasta.Rules.CoreGame;

public static partial class CanastaSharedCoreGameUtils
{
    /// <summary>
    /// Two natural cards (or, where allowed, black threes) of one rank, at most three wild cards, three cards in all.
    /// A red three never sets the rank. <paramref name="isWildCardValid"/> changes nothing.
    /// </summary>
    public static bool IsValidMeld(IEnumerable<ICanastaCard> cards, bool isBlackThreeMeldValid, bool isWildCardValid)
    {
        var list = cards as IReadOnlyList<ICanastaCard> ?? [.. cards];
        var leader = list.FirstOrDefault(card => !IsWildCard(card) && !IsRedThree(card));
        if (leader is null)
            return false;
        var rank = leader.Rank;
        if (rank == CanastaRank.Three && !isBlackThreeMeldValid)
            return false;
        if (list.Any(card => card.Rank != rank && !IsWildCard(card)))
            return false;

        var natural = list.Count(card => card.Rank == rank && IsNaturalCard(card));
        var blackThrees = list.Count(card => card.Rank == rank && IsBlackThree(card));
        var wild = list.Count(IsWildCard);
        const int minNatural = CanastaCoreGameSettings.NumberOfMeldMinNaturalCards;
        const int minCards = CanastaCoreGameSettings.NumberOfMinMeldCards;
        return (natural >= minNatural || blackThrees >= minNatural)
            && wild <= CanastaCoreGameSettings.NumberOfMeldMaxWildCards
            && (natural + wild >= minCards || blackThrees + wild >= minCards);
    }

    /// <summary>Whether the meld <paramref name="cards"/>, of two cards or more, stays valid with the card added.</summary>
    public static bool IsValidMeld(
        ICanastaCard? card,
        IEnumerable<ICanastaCard>? cards,
        bool isBlackThreeMeldValid,
        bool isWildCardValid
    )
    {
        if (card is null || cards is null)
            return false;
        List<ICanastaCard> extended = [.. cards];
        if (extended.Count < 2)
            return false;
        extended.Add(card);
        return IsValidMeld(extended, isBlackThreeMeldValid, isWildCardValid);
    }

    /// <summary>
    /// Whether the side already holds a meld of the cards' rank: a side melds each rank once, and more cards of it go
    /// onto that meld. Black threes, which only go out, never count as melded.
    /// </summary>
    public static bool IsRankMelded(IEnumerable<ICanastaCard> cards, IEnumerable<IEnumerable<ICanastaCard>> sideMelds)
    {
        var list = cards as IReadOnlyList<ICanastaCard> ?? [.. cards];
        if (list.Any(IsBlackThree) || list.FirstOrDefault(card => !IsWildCard(card)) is not { } leader)
            return false;
        return sideMelds.Any(meld => meld.Any(card => !IsWildCard(card) && card.Rank == leader.Rank));
    }

    /// <summary>
    /// A hand's candidate melds: each run of suit-neighbours of one rank, alone, with the first jokers, then with all
    /// jokers and the first twos. The most frequent ranks come first.
    /// </summary>
    public static List<List<ICanastaCard>> GetPossibleMelds(
        IEnumerable<ICanastaCard> cards,
        bool isBlackThreeMeldValid,
        bool isWildCardMeldValid
    )
    {
        List<ICanastaCard> hand = [.. cards];
        var jokers = hand.Where(IsJoker).ToList();
        var twos = hand.Where(IsTwo).ToList();
        var result = new List<List<ICanastaCard>>();
        foreach (var rank in RanksByFrequency(hand))
        {
            var group = hand.Where(card => card.Rank == rank).OrderBy(card => card.Suit).ToList();
            for (var i = 0; i < group.Count; i++)
            {
                List<ICanastaCard> candidate = [group[i]];
                for (var j = i + 1; j < group.Count; j++)
                {
                    candidate.Add(group[j]);
                    if (IsValidMeld(candidate, isBlackThreeMeldValid, false))
                        result.Add([.. candidate]);
                    if (!isWildCardMeldValid)
                        continue;
                    List<ICanastaCard> withWild = [.. candidate];
                    foreach (var wild in jokers.Concat(twos))
                    {
                        withWild.Add(wild);
                        if (IsValidMeld(withWild, isBlackThreeMeldValid, false))
                            result.Add([.. withWild]);
                    }
                }
            }
        }
        return result;
    }

    /// <summary>Each non-wild rank once, in order of first appearance, then most frequent first.</summary>
    private static IEnumerable<CanastaRank> RanksByFrequency(List<ICanastaCard> cards) =>
        cards
            .Where(card => !IsWildCard(card))
            .GroupBy(card => card.Rank)
            .OrderByDescending(group => group.Count())
            .Select(group => group.Key);

    public static bool IsNaturalCanasta(IReadOnlyCollection<ICanastaCard> meldCards) =>
        meldCards.Count >= CanastaCoreGameSettings.NumberOfCanastaCards && meldCards.All(IsNaturalCard);

    public static bool IsMixedCanasta(IReadOnlyCollection<ICanastaCard> meldCards) =>
        meldCards.Count >= CanastaCoreGameSettings.NumberOfCanastaCards && meldCards.Any(IsWildCard);

    /// <summary>The meld's card points with its canasta bonus; all four red threes together are worth 800.</summary>
    public static int GetMeldScoreValue(IReadOnlyCollection<ICanastaCard> meldCards)
    {
        if (meldCards.Count == 0)
            return 0;
        if (meldCards.Count == CanastaCoreGameSettings.NumberOfRedThrees && meldCards.All(IsRedThree))
            return CanastaCoreGameSettings.AllRedThreesScore;
        var points = meldCards.Sum(card => GetCardScoreValue(card));
        if (IsNaturalCanasta(meldCards))
            return points + CanastaCoreGameSettings.PureCanastaScore;
        if (IsMixedCanasta(meldCards))
            return points + CanastaCoreGameSettings.MixedCanastaScore;
        return points;
    }

    public static bool HasCanasta(IEnumerable<IReadOnlyCollection<ICanastaCard>> melds) =>
        melds.Any(meld => meld.Count >= CanastaCoreGameSettings.NumberOfCanastaCards);

    /// <summary>Whether the cards hold a canasta of one rank, filled with wild cards where needed.</summary>
    public static bool HasCanasta(IEnumerable<ICanastaCard> cards)
    {
        List<ICanastaCard> list = [.. cards];
        var wild = list.Where(IsWildCard).ToList();
        foreach (var rank in RanksByFrequency(list))
        {
            var meld = list.Where(card => card.Rank == rank).ToList();
            if (meld.Count >= CanastaCoreGameSettings.NumberOfCanastaCards)
                return true;
            foreach (var card in wild)
            {
                if (
                    IsValidMeld(card, meld, false, false)
                    && meld.Count >= CanastaCoreGameSettings.NumberOfCanastaCards - 1
                )
                    return true;
                meld.Add(card);
            }
        }
        return false;
    }
}
