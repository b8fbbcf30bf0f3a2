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

    /// <summary>Whether the hand may hope to take no trick: no high spade, few spades, no side ace.</summary>
    public static bool IsNilHand(IReadOnlyList<SpadesCardVo> hand) =>
        hand.Count(card => card.Suit == SpadesSuit.Spades) <= 3
        && !hand.Any(card => card.Suit == SpadesSuit.Spades && card.Rank >= SpadesRank.Jack)
        && !hand.Any(card => card.Rank == SpadesRank.Ace)
        && hand.Count(card => card.Rank >= SpadesRank.Queen) <= 1;
}
