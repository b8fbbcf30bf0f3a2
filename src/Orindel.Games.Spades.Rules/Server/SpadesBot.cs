using Orindel.Games.Spades.Rules.Model;
using Orindel.Shared.Tricks;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// Bids and plays from what one seat may know: its own hand, the bids, the tricks taken and the cards played. An easy
/// bot bids the proposal and plays its lowest card that follows; the others think their cards over at their level.
/// </summary>
internal sealed class SpadesBot(
    SpadesSeating seating,
    SpadesRound round,
    int seat,
    bool isEasy,
    TrickLevel? level = null,
    ulong seed = 0,
    IReadOnlyList<int>? bagsBefore = null
)
{
    private IReadOnlyList<SpadesCardVo> Hand => round.Hands[seat];

    public bool ChooseBlindNil() => false;

    public int ChooseBid(int proposal)
    {
        if (isEasy)
            return Math.Max(proposal, 1);

        var partner = seating.PartnerOf(seat);
        var partnerBidNil = partner is { } other && round.Bids[other] == 0;
        if (SpadesHandScore.IsNilHand(Hand) && !partnerBidNil)
            return 0;

        var tricks = (int)Math.Round(SpadesHandScore.Of(Hand) / 3.0);
        // Somebody must bid something: a team that bids nothing at all gathers every trick as a bag.
        return Math.Clamp(partnerBidNil ? tricks + 1 : tricks, 1, 13);
    }

    public SpadesCardVo ChooseCard()
    {
        var valid = round.ValidCards(seat);
        if (isEasy)
            return Lowest(valid);

        var view = SpadesSeatView.Of(seating, round, seat, bagsBefore ?? new int[seating.TeamCount]);
        return SpadesSearch.Choose(view, level ?? SpadesSearch.Strong, seed, round.Index);
    }

    /// <summary>The lowest rank, keeping spades back.</summary>
    public static SpadesCardVo Lowest(IReadOnlyList<SpadesCardVo> valid) =>
        valid
            .OrderBy(card => card.Rank)
            .ThenBy(card => card.Suit == SpadesSuit.Spades)
            .ThenBy(card => card.Suit)
            .First();
}
