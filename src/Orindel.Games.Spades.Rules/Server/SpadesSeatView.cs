using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>What one seat knows of a deal in play: its own hand, the bids, the tricks taken and every card played.</summary>
/// <param name="BagsBefore">By team, the bags gathered in the rounds before, which every seat saw scored.</param>
internal sealed record SpadesSeatView(
    int Seat,
    SpadesSeating Seating,
    IReadOnlyList<SpadesCardVo> Hand,
    IReadOnlyList<SpadesCardVo> Valid,
    IReadOnlyList<(int Seat, SpadesCardVo Card)> History,
    IReadOnlyList<(int Seat, SpadesCardVo Card)> Trick,
    int Leader,
    IReadOnlyList<int> Bids,
    IReadOnlyList<bool> IsBlindNil,
    IReadOnlyList<int> Tricks,
    IReadOnlyList<int> BagsBefore
)
{
    /// <summary>The suits the seat has shown it holds none of, by playing another card to a trick of them.</summary>
    public IEnumerable<SpadesSuit> ShownVoid(int seat) =>
        History
            .Select((play, at) => (play, led: History[at - at % SpadesSeating.Seats].Card.Suit))
            .Where(played => played.play.Seat == seat && played.play.Card.Suit != played.led)
            .Select(played => played.led)
            .Distinct();

    public static SpadesSeatView Of(
        SpadesSeating seating,
        SpadesRound round,
        int seat,
        IReadOnlyList<int> bagsBefore
    ) =>
        new(
            seat,
            seating,
            [.. round.Hands[seat]],
            round.ValidCards(seat),
            [.. round.History],
            [.. round.Trick],
            round.Leader,
            [.. round.Bids.Select(bid => bid ?? 0)],
            [.. round.IsBlindNil],
            [.. round.Tricks],
            bagsBefore
        );
}
