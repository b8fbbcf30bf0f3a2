using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>
/// The bot that the tables had before their bots searched; kept as it stood, as the benchmark's fixed baseline.
/// Bids and plays from what one seat may know: its own hand, the bids, the tricks taken and the cards played. An easy
/// bot bids the proposal and plays its lowest card that follows.
/// </summary>
internal sealed class SpadesBaselineBot(SpadesSeating seating, SpadesRound round, int seat, bool isEasy)
{
    private IReadOnlyList<SpadesCardVo> Hand => round.Hands[seat];

    public bool ChooseBlindNil() => false;

    public int ChooseBid(int proposal)
    {
        if (isEasy)
            return Math.Max(proposal, 1);

        var partner = seating.PartnerOf(seat);
        var partnerBidNil = partner is { } other && round.Bids[other] == 0;
        if (IsNilHand(Hand) && !partnerBidNil)
            return 0;

        var tricks = (int)Math.Round(SpadesHandScore.Of(Hand) / 3.0);
        // Somebody must bid something: a team that bids nothing at all gathers every trick as a bag.
        return Math.Clamp(partnerBidNil ? tricks + 1 : tricks, 1, 13);
    }

    /// <summary>
    /// Whether the hand may hope to take no trick, as it was judged then: few spades below the jack, no ace, one queen or
    /// king at most, however short its suit.
    /// </summary>
    private static bool IsNilHand(IReadOnlyList<SpadesCardVo> hand) =>
        hand.Count(card => card.Suit == SpadesSuit.Spades) <= 3
        && !hand.Any(card => card.Suit == SpadesSuit.Spades && card.Rank >= SpadesRank.Jack)
        && !hand.Any(card => card.Rank == SpadesRank.Ace)
        && hand.Count(card => card.Rank >= SpadesRank.Queen) <= 1;

    public SpadesCardVo ChooseCard()
    {
        var valid = round.ValidCards(seat);
        if (isEasy)
            return Lowest(valid);

        if (round.Bids[seat] == 0)
            return Duck(valid);

        var partner = seating.PartnerOf(seat);
        var isCoveringNil = partner is { } other && round.Bids[other] == 0 && round.Tricks[other] == 0;
        var winning = round.Winning;
        var partnerIsWinning = winning is { } best && seating.AreTeammates(best.Seat, seat);

        var partnerHasPlayed = round.Trick.Any(played => played.Seat == partner);
        if (isCoveringNil && (!partnerHasPlayed || partnerIsWinning))
            return Take(valid) ?? Lowest(valid);
        if (partnerIsWinning)
            return Lowest(valid);

        if (Needs(seating.TeamOf(seat)) > 0 || IsSettingOpponents())
            return Take(valid) ?? Lowest(valid);
        return Duck(valid);
    }

    private int Needs(int team) =>
        seating.Members(team).Sum(member => round.Bids[member] ?? 0)
        - seating.Members(team).Sum(member => round.Tricks[member]);

    /// <summary>When the opponents are close to their bid with few tricks left, one more trick may set them.</summary>
    private bool IsSettingOpponents()
    {
        var left = 13 - round.TricksPlayed;
        return Enumerable
            .Range(0, seating.TeamCount)
            .Where(team => team != seating.TeamOf(seat))
            .Any(team => Needs(team) > 0 && Needs(team) >= left - 1);
    }

    /// <summary>The cheapest card that takes the trick as it stands, or the best lead; null when none can.</summary>
    private SpadesCardVo? Take(List<SpadesCardVo> valid)
    {
        if (round.Winning is not { } best)
        {
            var sideAce = valid.Find(card => card.Suit != SpadesSuit.Spades && card.Rank == SpadesRank.Ace);
            return sideAce ?? valid.Where(card => card.Suit == SpadesSuit.Spades).MaxBy(card => card.Rank);
        }

        return valid
            .Where(card => SpadesRound.Beats(card, best.Card, round.LedSuit!.Value))
            .OrderBy(card => card.Suit == SpadesSuit.Spades)
            .ThenBy(card => card.Rank)
            .FirstOrDefault();
    }

    /// <summary>The highest card that does not take the trick, or the lowest when every card would.</summary>
    private SpadesCardVo Duck(List<SpadesCardVo> valid)
    {
        if (round.Winning is not { } best)
            return Lowest(valid);

        var losing = valid.Where(card => !SpadesRound.Beats(card, best.Card, round.LedSuit!.Value)).ToList();
        return losing.Count > 0 ? losing.MaxBy(card => (card.Suit != SpadesSuit.Spades, card.Rank))! : Lowest(valid);
    }

    /// <summary>The lowest rank, keeping spades back.</summary>
    public static SpadesCardVo Lowest(IReadOnlyList<SpadesCardVo> valid) =>
        valid
            .OrderBy(card => card.Rank)
            .ThenBy(card => card.Suit == SpadesSuit.Spades)
            .ThenBy(card => card.Suit)
            .First();
}
