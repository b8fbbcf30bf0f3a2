using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Rules;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Tricks;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// Plays a card as a strong player does: it imagines the hands it has not seen, as the voids shown allow, plays each
/// deal out with all cards in view for the score it makes, and takes the card that does best over all of them.
/// </summary>
internal static class SpadesSearch
{
    public static readonly TrickLevel Medium = new(Samples: 4, Tricks: 2, NodesPerSample: 400);

    public static readonly TrickLevel Strong = new(Samples: 8, Tricks: 4, NodesPerSample: 1_200);

    public static SpadesCardVo Choose(SpadesSeatView view, TrickLevel level, ulong seed, int deal)
    {
        var worthwhile = Worthwhile(view);
        var legal = worthwhile.Select(Index).ToList();
        var rules = new SpadesTrickRules(
            view.Seating.TeamCount,
            view.Bids,
            view.IsBlindNil,
            view.BagsBefore,
            view.Seat
        );
        var random = TrickPlanner.RandomFor(seed, deal, view.Seat, view.History.Count);
        var card = TrickPlanner.Choose(
            legal,
            level,
            random,
            chance => (rules, Imagine(view, chance)),
            card => card % 13 * 2 + (card / 13 == SpadesTrickRules.SpadesSuit ? 1 : 0),
            sparesLostTricks: false
        );
        return worthwhile[legal.IndexOf(card)];
    }

    /// <summary>
    /// What the seat leads is weighed among <see cref="SpadesLeads.Worthwhile"/>. Where the other side holds the
    /// trick, the seat cannot take it and its partner has played, the trick is lost whatever it plays: it gives the
    /// lowest card of a suit, keeping its higher ones for the tricks to come. The search, which counts only a few tricks
    /// ahead, would otherwise weigh them by a worth shaped on the bid, which may tell them apart where the score does
    /// not. A seat playing nil sheds as it likes.
    /// </summary>
    private static IReadOnlyList<SpadesCardVo> Worthwhile(SpadesSeatView view)
    {
        if (view.Bids[view.Seat] == 0)
            return view.Valid;
        if (view.Trick.Count == 0)
            return SpadesLeads.Worthwhile(view);
        var led = view.Trick[0].Card.Suit;
        var winning = view.Trick.Aggregate((best, next) => SpadesRound.Beats(next.Card, best.Card, led) ? next : best);
        var partner = view.Seating.PartnerOf(view.Seat);
        if (
            view.Seating.AreTeammates(winning.Seat, view.Seat)
            || partner is { } other && view.Trick.All(play => play.Seat != other)
            || view.Valid.Any(card => SpadesRound.Beats(card, winning.Card, led))
        )
            return view.Valid;
        return [.. view.Valid.GroupBy(card => card.Suit).Select(suit => suit.MinBy(card => card.Rank)!)];
    }

    public static int Index(SpadesCardVo card) => (int)card.Suit * 13 + (int)card.Rank - 2;

    /// <summary>One deal that fits what the seat has seen.</summary>
    internal static TrickPosition Imagine(SpadesSeatView view, CoreGameRandom random)
    {
        var mine = CardSet.Of(view.Hand.Select(Index));
        var gone = CardSet.Of(view.History.Concat(view.Trick).Select(play => Index(play.Card)));
        var unseen = ~(mine | gone) & ((UInt128.One << 52) - UInt128.One);
        var counts = new int[SpadesSeating.Seats];
        var allowed = new UInt128[SpadesSeating.Seats];
        var leader = (view.Seat - view.Trick.Count + SpadesSeating.Seats) % SpadesSeating.Seats;
        for (var other = 0; other < SpadesSeating.Seats; other++)
        {
            var hasPlayed = (other - leader + SpadesSeating.Seats) % SpadesSeating.Seats < view.Trick.Count;
            counts[other] = other == view.Seat ? 0 : view.Hand.Count - (hasPlayed ? 1 : 0);
            allowed[other] = ~Voids(view, other);
        }
        var hands = HiddenHands.Deal(unseen, counts, allowed, random);
        hands[view.Seat] = mine;
        return new(hands, [.. view.Trick.Select(play => Index(play.Card))], leader, gone, view.Tricks);
    }

    private static UInt128 Voids(SpadesSeatView view, int seat)
    {
        var voids = UInt128.Zero;
        foreach (var suit in view.ShownVoid(seat))
            voids |= SpadesTrickRules.SuitCards((int)suit);
        return voids;
    }
}
