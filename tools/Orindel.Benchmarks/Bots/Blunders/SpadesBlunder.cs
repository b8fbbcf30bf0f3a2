using Orindel.Games.Spades.Rules.Messages;
using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Rules.Server;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.Benchmarks.Bots.Blunders;

/// <summary>
/// Spades' plain blunders, by a seat not playing nil: following with a queen or higher under the opponents' winning
/// card, its partner done or out of the trick, while it holds a lower card of the suit; and, while its side is short of
/// its bid and its partner plays no nil, leading a queen or higher of a side suit into an opponent known to hold none of
/// it, who may trump it, while it holds any other lead.
/// </summary>
internal static class SpadesBlunder
{
    private static readonly KeyedCodec codec = new(SpadesSerializationBinder.GetSerializationBinder());
    private static readonly SpadesSeating seating = SpadesSeating.For(2);

    public static bool Check(IReferee referee, int seat, IReadOnlyList<byte[]> move) =>
        ((SpadesReferee)referee).Round is { IsBidding: false } round
        && move is [var bytes]
        && codec.Decode(bytes)?.Value is SpadesTrickTurnPlayCardMessageValue { TrickCard: { } card }
        && IsBlunder(round, seat, card);

    public static bool IsBlunder(SpadesRound round, int seat, SpadesCardVo card) =>
        round.Bids[seat] != 0
        && card.Rank >= SpadesRank.Queen
        && (round.Trick.Count == 0 ? LeadsIntoAVoid(round, seat, card) : FollowsUnderTheirCard(round, seat, card));

    private static bool FollowsUnderTheirCard(SpadesRound round, int seat, SpadesCardVo card)
    {
        var led = round.LedSuit!.Value;
        var winning = round.Winning!.Value;
        var partner = seating.PartnerOf(seat);
        var partnerToCome = partner is { } other && round.Trick.All(play => play.Seat != other);
        return card.Suit == led
            && !seating.AreTeammates(winning.Seat, seat)
            && !SpadesRound.Beats(card, winning.Card, led)
            && !partnerToCome
            && round.ValidCards(seat).Any(held => held.Suit == led && held.Rank < card.Rank);
    }

    private static bool LeadsIntoAVoid(SpadesRound round, int seat, SpadesCardVo card)
    {
        if (card.Suit == SpadesSuit.Spades || !Ruffs(round, seat, card.Suit) || !NeedsTricks(round, seat))
            return false;
        if (seating.PartnerOf(seat) is { } partner && round.Bids[partner] == 0)
            return false;
        return round
            .ValidCards(seat)
            .Any(other =>
                other.Rank < SpadesRank.Queen || other.Suit == SpadesSuit.Spades || !Ruffs(round, seat, other.Suit)
            );
    }

    private static bool NeedsTricks(SpadesRound round, int seat)
    {
        var team = seating.Members(seating.TeamOf(seat)).ToList();
        return team.Sum(member => round.Tricks[member]) < team.Sum(member => round.Bids[member] ?? 0);
    }

    /// <summary>
    /// Whether an opponent of the seat, not playing nil, is known to hold none of the suit but may hold a spade, where
    /// the seat's partner is not known to hold none of it too, and so could not trump over them.
    /// </summary>
    private static bool Ruffs(SpadesRound round, int seat, SpadesSuit suit)
    {
        var spadesSeen =
            round.History.Count(play => play.Card.Suit == SpadesSuit.Spades)
            + round.Hands[seat].Count(held => held.Suit == SpadesSuit.Spades);
        if (spadesSeen == 13 || seating.PartnerOf(seat) is { } partner && Lacks(round, partner, suit))
            return false;
        return Enumerable
            .Range(0, SpadesSeating.Seats)
            .Any(other =>
                !seating.AreTeammates(other, seat)
                && round.Bids[other] != 0
                && Lacks(round, other, suit)
                && !Lacks(round, other, SpadesSuit.Spades)
            );
    }

    /// <summary>Whether the seat has shown that it holds none of the suit, by playing another card to a trick of it.</summary>
    private static bool Lacks(SpadesRound round, int seat, SpadesSuit suit)
    {
        for (var at = 0; at < round.History.Count; at++)
        {
            var led = round.History[at - at % SpadesSeating.Seats].Card.Suit;
            if (led == suit && round.History[at].Seat == seat && round.History[at].Card.Suit != suit)
                return true;
        }
        return false;
    }
}
