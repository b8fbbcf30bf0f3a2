using Orindel.Games.Spades.Rules.Model;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// The leads worth weighing. A seat whose side still needs tricks gives no queen or better of a side suit to an
/// opponent who has shown to hold none of it and may trump it, while it has another lead: the search weighs the trump
/// only in the few deals it imagines, and counts the card a winner in those that leave the opponent without a spade.
/// A seat covering its partner's nil leads high as it must.
/// </summary>
internal static class SpadesLeads
{
    private const int CardsOfASuit = 13;

    public static IReadOnlyList<SpadesCardVo> Worthwhile(SpadesSeatView view)
    {
        if (!NeedsTricks(view) || view.Seating.PartnerOf(view.Seat) is { } partner && view.Bids[partner] == 0)
            return view.Valid;
        List<SpadesCardVo> kept = [.. view.Valid.Where(card => !IsGivenAway(view, card))];
        return kept.Count > 0 ? kept : view.Valid;
    }

    private static bool IsGivenAway(SpadesSeatView view, SpadesCardVo card) =>
        card.Suit != SpadesSuit.Spades && card.Rank >= SpadesRank.Queen && MayBeTrumped(view, card.Suit);

    /// <summary>
    /// Whether an opponent not playing nil has shown to hold none of the suit and not yet none of the spades, while
    /// spades are still out and the seat's partner has not shown to lack the suit too, and so to trump over them.
    /// </summary>
    private static bool MayBeTrumped(SpadesSeatView view, SpadesSuit suit)
    {
        var seen =
            view.History.Count(play => play.Card.Suit == SpadesSuit.Spades)
            + view.Hand.Count(card => card.Suit == SpadesSuit.Spades);
        if (seen == CardsOfASuit)
            return false;
        if (view.Seating.PartnerOf(view.Seat) is { } partner && view.ShownVoid(partner).Contains(suit))
            return false;
        return Enumerable
            .Range(0, SpadesSeating.Seats)
            .Any(other =>
                !view.Seating.AreTeammates(other, view.Seat)
                && view.Bids[other] != 0
                && view.ShownVoid(other).Contains(suit)
                && !view.ShownVoid(other).Contains(SpadesSuit.Spades)
            );
    }

    private static bool NeedsTricks(SpadesSeatView view)
    {
        var team = view.Seating.Members(view.Seating.TeamOf(view.Seat)).ToList();
        return team.Sum(seat => view.Tricks[seat]) < team.Sum(seat => view.Bids[seat]);
    }
}
