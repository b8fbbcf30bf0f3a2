using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Tricks;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>
/// Plays a card as a strong player does: it imagines the cards it has not seen in the other hands and the skat, as
/// the voids shown and the game announced allow, plays each deal out with all cards in view, and takes the card that
/// does best over all of them.
/// </summary>
internal static class SkatSearch
{
    public static readonly TrickLevel Medium = new(Samples: 4, Tricks: 2, NodesPerSample: 400);
    public static readonly TrickLevel Strong = new(Samples: 8, Tricks: 10, NodesPerSample: 1_500);

    private const int Seats = 3;
    private const int SkatHolder = Seats;
    private const int Retries = 8;

    public static int Choose(SkatSeatView view, IReadOnlyList<int> legal, TrickLevel level, ulong seed)
    {
        var rules = new SkatTrickRules(view.GameType, view.Declarer, view.Seat);
        var random = TrickPlanner.RandomFor(seed, view.Round, view.Seat, view.History.Count);
        return TrickPlanner.Choose(
            legal,
            level,
            random,
            chance => (rules, Imagine(view, rules, chance)),
            // Of cards worth the same, the cheapest; in Ramsch the dearest, which sheds points.
            card =>
                (view.IsRamsch ? -1 : 1)
                * (SimSkatHelper.CardValue(card) * 16 + SimSkatHelper.CardOrder(card, card, view.GameType)),
            sparesLostTricks: view.GameType
                is not (SimSkatAnnounceGameTypeAction.Ramsch or SimSkatAnnounceGameTypeAction.NullGame)
        );
    }

    /// <summary>One deal that fits what the seat has seen.</summary>
    internal static TrickPosition Imagine(SkatSeatView view, SkatTrickRules rules, CoreGameRandom random)
    {
        var mine = CardSet.Of(view.Hand);
        var gone =
            CardSet.Of(view.History.Select(play => play.Card)) | CardSet.Of(view.Played) | CardSet.Of(view.Trick);
        var known = mine | gone | CardSet.Of(view.Skat) | CardSet.Of(view.OpenCards);
        var unseen = ~known & (UInt128.One << 32) - UInt128.One;

        // Holders: the three seats, and the skat where this seat has not seen it.
        var counts = new int[Seats + 1];
        var allowed = new UInt128[Seats + 1];
        var leader = (view.Seat - view.Trick.Count + Seats) % Seats;
        for (var seat = 0; seat < Seats; seat++)
        {
            var hasPlayed = (seat - leader + Seats) % Seats < view.Trick.Count;
            counts[seat] = seat == view.Seat || seat == view.OpenedPlayer ? 0 : view.Hand.Count - (hasPlayed ? 1 : 0);
            allowed[seat] = UInt128.MaxValue & ~Voids(view, rules, seat);
        }
        counts[SkatHolder] = view.Skat.Count > 0 ? 0 : 2;
        allowed[SkatHolder] = UInt128.MaxValue;

        UInt128[] dealt = [];
        for (var attempt = 0; attempt < Retries; attempt++)
        {
            dealt = HiddenHands.Deal(unseen, counts, allowed, random);
            if (FitsTheGame(view, rules, dealt))
                break;
        }

        var hands = new UInt128[Seats];
        for (var seat = 0; seat < Seats; seat++)
            hands[seat] =
                seat == view.Seat ? mine
                : seat == view.OpenedPlayer ? CardSet.Of(view.OpenCards)
                : dealt[seat];
        return new(hands, view.Trick, leader, gone, [0, 0, 0]);
    }

    /// <summary>The suits a seat has shown it lacks, by not following them.</summary>
    private static UInt128 Voids(SkatSeatView view, SkatTrickRules rules, int seat)
    {
        var voids = UInt128.Zero;
        for (var at = 0; at < view.History.Count; at++)
        {
            var led = view.History[at - at % Seats].Card;
            if (view.History[at].Seat == seat && rules.Suit(view.History[at].Card) != rules.Suit(led))
                voids |= rules.SuitCards(rules.Suit(led));
        }
        return voids;
    }

    /// <summary>A defender expects the declarer to hold what the game needs: five trumps in a suit game, two jacks in a grand.</summary>
    private static bool FitsTheGame(SkatSeatView view, SkatTrickRules rules, UInt128[] dealt)
    {
        if (
            view.IsDeclarer
            || view.Declarer < 0
            || view.GameType is SimSkatAnnounceGameTypeAction.NullGame or SimSkatAnnounceGameTypeAction.Ramsch
        )
            return true;
        var held =
            dealt[view.Declarer]
            | dealt[SkatHolder]
            | CardSet.Of(view.History.Where(play => play.Seat == view.Declarer).Select(play => play.Card));
        var trumps = CardSet.Count(held & rules.SuitCards(4));
        var jacks = CardSet.Cards(held).Count(card => SimSkatHelper.CardRank(card) == (int)SimSkatRankValue.Jack);
        return view.GameType == SimSkatAnnounceGameTypeAction.Grand ? jacks >= 2 : trumps >= 5;
    }
}
