using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Games.Rummy.Rules.Sorting;

namespace Orindel.Benchmarks.Bots.Baseline;

/// <summary>Rummy's bots as they were, the reference the present ones are measured against. Chooses moves from what its player can see.</summary>
/// <param name="IsEasy">Takes no discards and no jokers, and sheds high cards without looking ahead.</param>
internal sealed record RummyBaselineBot(bool IsEasy)
{
    /// <summary>With so few cards nobody can lay a meld any more, and the round may end at any moment.</summary>
    private const int Endgame = 3;

    /// <summary>The least that ends a turn, for a player whose time is up. It lays nothing.</summary>
    public static RummyMove StandIn(RummyRound round)
    {
        if (!round.HasDrawn)
            return new RummyMove.Draw(DrawCardType.DrawFromDrawPile);

        // A joker that is still owed undoes the turn, and the discard comes from the hand as it was.
        var position = round.Position.OwedJokers.IsEmpty ? round.Position : round.PositionAfterDraw;
        var candidates = position.Hand.Where(card => round.Allows(new RummyMove.Discard(card))).ToList();
        return candidates.Count > 0
            ? new RummyMove.Discard(new RummyBaselineBot(IsEasy: false).LeastUseful(position, candidates))
            : new RummyMove.TakeBack();
    }

    public RummyMove.Draw ChooseDraw(Position position, IRommeCard? topDiscard)
    {
        var isUseful = !IsEasy && topDiscard is not null && IsLaidAtOnce(position, topDiscard);
        return new(isUseful ? DrawCardType.DrawFromDiscardPile : DrawCardType.DrawFromDrawPile);
    }

    /// <param name="fewestOpponentCards">The smallest hand among the others.</param>
    public RummyMove ChoosePlay(Position position, int fewestOpponentCards)
    {
        if (position.Options.GoesOutInOneMove && GoingOut(position) is { } goOut)
            return goOut;

        return Exchange(position)
            ?? Lay(position, spendsJokers: fewestOpponentCards <= Endgame)
            ?? new RummyMove.Discard(
                position.OwedJokers.FirstOrDefault() ?? LeastUseful(position, position.Hand.Where(position.CanDiscard))
            );
    }

    private static List<List<IRommeCard>> BestMelds(Position position) =>
        RommeSharedSortUtils.GetBestSortMelds(position.Hand, usePresortedMeldsOnHand: false, int.MaxValue);

    private static RummyMove.GoOut? GoingOut(Position position) =>
        BestMelds(position) is { Count: > 0 } best
        && RommeSharedCoreGameUtils.TryCanGoOut(best, position.Hand, out var melds, out var last)
            ? new([.. melds.Select(meld => new RummyMove.Meld(meld))], last)
            : null;

    /// <summary>The next meld or lay-off. A joker is kept for a meld until the round nears its end.</summary>
    private static RummyMove? Lay(Position position, bool spendsJokers)
    {
        if (BestMelds(position).Find(position.CanMeld) is { } meld)
            return new RummyMove.Meld(meld);
        if (!position.MayExtend)
            return null;

        spendsJokers |= position.Hand.Count <= Endgame || !position.OwedJokers.IsEmpty;
        return position
            .LayOffs()
            .Where(move => move.Joker is null && (spendsJokers || !move.Card.IsJoker()))
            .MinBy(move => move.Card.IsJoker());
    }

    /// <summary>Where laying all that can be laid would leave the player.</summary>
    private static Position PlayOut(Position position) =>
        Lay(position, spendsJokers: false) switch
        {
            RummyMove.Meld meld => PlayOut(position.Play(meld)),
            RummyMove.LayOff layOff => PlayOut(position.Play(layOff)),
            _ => position,
        };

    private RummyMove.LayOff? Exchange(Position position)
    {
        if (IsEasy || !position.MayExtend)
            return null;

        return position
            .LayOffs()
            .FirstOrDefault(move =>
                move.Joker is not null
                && PlayOut(position.Play(move)) is { OwedJokers.IsEmpty: true } after
                && after.Hand.Count <= PlayOut(position).Hand.Count
            );
    }

    private bool IsLaidAtOnce(Position position, IRommeCard card)
    {
        var drawn = position with { Hand = position.Hand.Add(card) };
        return card.IsJoker()
            || Exchange(drawn)?.Card == card
            || PlayOut(drawn).Hand.Count <= PlayOut(position).Hand.Count && !PlayOut(drawn).Hand.Contains(card);
    }

    private IRommeCard LeastUseful(Position position, IEnumerable<IRommeCard> candidates)
    {
        var collects = !IsEasy && position.Hand.Count > Endgame;
        return candidates
            .OrderBy(card => card.IsJoker())
            .ThenBy(card => collects ? Prospects(card) : 0)
            .ThenByDescending(card => card.Points())
            .First();

        int Prospects(IRommeCard card) =>
            position.Hand.DistinctBy(other => (other.Rank, other.Suit)).Sum(other => Affinity(card, other))
            - 2 * position.Hand.Count(other => other != card && other.HasSameFaceAs(card));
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
