using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Server;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>
/// Rummy's bots as they were, the reference the present ones are measured against: the live medium bot, which lays,
/// exchanges jokers and goes out as they did, with the old judgement of what to take up and what to throw away.
/// </summary>
internal static class RummyBaselineBot
{
    /// <summary>With so few cards nobody can lay a meld any more, and the round may end at any moment.</summary>
    private const int Endgame = 3;

    public static RummyBot Bot { get; } = new(RummyLevel.Medium) { TakeUp = IsLaidAtOnce, Shed = LeastUseful };

    /// <summary>The top discard is taken where it is laid at once, or a joker.</summary>
    private static bool IsLaidAtOnce(RummyBotView view, IRommeCard card)
    {
        var position = view.Position;
        var drawn = position with { Hand = position.Hand.Add(card) };
        return card.IsJoker()
            || RummyBot.JokerExchange(drawn)?.Card == card
            || RummyBot.PlayOut(drawn).Hand.Count <= RummyBot.PlayOut(position).Hand.Count
                && !RummyBot.PlayOut(drawn).Hand.Contains(card);
    }

    /// <summary>The card with the fewest near neighbours in hand, the dearest of those.</summary>
    private static IRommeCard LeastUseful(RummyBotView view, IReadOnlyList<IRommeCard> candidates)
    {
        var hand = view.Position.Hand;
        var collects = hand.Count > Endgame;
        return candidates
            .OrderBy(card => card.IsJoker())
            .ThenBy(card => collects ? Prospects(card) : 0)
            .ThenByDescending(card => card.Points())
            .First();

        int Prospects(IRommeCard card) =>
            hand.DistinctBy(other => (other.Rank, other.Suit)).Sum(other => Affinity(card, other))
            - 2 * hand.Count(other => other != card && other.HasSameFaceAs(card));
    }

    /// <summary>How near two cards are to a meld together.</summary>
    private static int Affinity(IRommeCard card, IRommeCard other)
    {
        if (other.Suit != card.Suit)
            return other.Rank == card.Rank ? 2 : 0;

        var distance = Math.Abs(card.Rank - other.Rank);
        if (card.Rank == RommeRank.Ace || other.Rank == RommeRank.Ace)
            distance = Math.Min(distance, RommeSharedCoreGameUtils.MaxMeldSequenceSize - distance);
        return distance is 1 or 2 ? 3 - distance : 0;
    }
}
