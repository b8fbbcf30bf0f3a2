using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// What a hand is worth, about three points for each trick it should take: side aces and guarded kings, the high
/// spades, every spade beyond the third, and short side suits that let the spades ruff.
/// </summary>
internal static class SpadesHandScore
{
    public static int Of(IReadOnlyList<SpadesCardVo> hand)
    {
        var spades = hand.Where(card => card.Suit == SpadesSuit.Spades).ToList();
        var score = spades.Sum(card =>
            card.Rank switch
            {
                SpadesRank.Ace or SpadesRank.King => 3,
                SpadesRank.Queen => 2,
                SpadesRank.Jack => 1,
                _ => 0,
            }
        );
        score += Math.Max(0, spades.Count - 3) * 3;

        foreach (var suit in new[] { SpadesSuit.Diamonds, SpadesSuit.Clubs, SpadesSuit.Hearts })
        {
            var cards = hand.Where(card => card.Suit == suit).ToList();
            if (cards.Any(card => card.Rank == SpadesRank.Ace))
                score += 3;
            if (cards.Count is >= 2 and <= 5 && cards.Any(card => card.Rank == SpadesRank.King))
                score += 2;
            if (cards.Count is >= 3 and <= 4 && cards.Any(card => card.Rank == SpadesRank.Queen))
                score += 1;
            if (spades.Count >= 3)
                score += cards.Count switch
                {
                    0 => 2,
                    1 => 1,
                    _ => 0,
                };
        }

        return score;
    }

    /// <summary>
    /// Whether the hand may hope to take no trick: no ace, at most three spades and none above the nine, and at most one
    /// side king or queen. A side queen or king needs low cards of its suit (eight or lower) beside it to duck with
    /// while the higher cards fall: one beside a queen, two beside a king.
    /// </summary>
    public static bool IsNilHand(IReadOnlyList<SpadesCardVo> hand)
    {
        var spades = hand.Where(card => card.Suit == SpadesSuit.Spades).ToList();
        if (spades.Count > 3 || spades.Any(card => card.Rank > SpadesRank.Nine) || hand.Any(IsAce))
            return false;

        var honours = hand.Where(card => card.Suit != SpadesSuit.Spades && card.Rank >= SpadesRank.Queen).ToList();
        return honours.Count <= 1
            && honours.All(honour =>
                hand.Count(card => card.Suit == honour.Suit && card.Rank < SpadesRank.Nine)
                >= honour.Rank - SpadesRank.Jack
            );
    }

    private static bool IsAce(SpadesCardVo card) => card.Rank == SpadesRank.Ace;
}
