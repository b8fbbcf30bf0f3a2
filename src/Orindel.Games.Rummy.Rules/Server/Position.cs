using System.Collections.Immutable;
using Orindel.Games.Rummy.Rules;
using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>One player's hand and the melds on the table: all that laying cards is about, and nothing hidden.</summary>
internal sealed record Position(RummyOptions Options, ImmutableList<IRommeCard> Hand)
{
    public ImmutableList<ImmutableList<IRommeCard>> Melds { get; init; } = [];

    /// <summary>The jokers won this turn that the rules want played before it ends.</summary>
    public ImmutableList<IRommeCard> OwedJokers { get; init; } = [];

    /// <summary>The card from the discard pile that the rules forbid to put back.</summary>
    public IRommeCard? Taken { get; init; }
    public bool HasMelded { get; init; }

    /// <summary>Whether the player has put any card on the table this round.</summary>
    public bool HasLaid { get; init; }

    public bool MayExtend => HasMelded || !Options.ConstrainExtension;

    /// <summary>The last card is never melded: it has to be discarded.</summary>
    public bool CanMeld(IReadOnlyList<IRommeCard> cards) =>
        cards.Count < Hand.Count
        && cards.Distinct().Count(Hand.Contains) == cards.Count
        && IsMeldStateValidAndComplete(cards);

    public bool CanDiscard(IRommeCard card) => Hand.Contains(card) && (Hand.Count == 1 || card != Taken);

    /// <summary>Whether discarding this card leaves no joker owed.</summary>
    public bool SettlesJokers(IRommeCard discard) => OwedJokers.TrueForAll(joker => joker == discard);

    /// <summary>Every place on the table where a card fits, each card's exchanges first. Leaves <see cref="MayExtend"/> aside.</summary>
    public IEnumerable<RummyMove.LayOff> LayOffs() =>
        Hand.SelectMany(card =>
            Melds.SelectMany((meld, index) => Exchanges(card, meld, index).Concat(Extensions(card, meld, index)))
        );

    public Position Play(RummyMove.Meld move) =>
        Without(move.Cards) with
        {
            Melds = Melds.Add([.. move.Cards]),
            HasMelded = true,
        };

    public Position Play(RummyMove.LayOff move)
    {
        var meld = Melds[move.MeldIndex];
        var after = Without([move.Card]);
        if (move.Joker is not { } joker)
            return after with { Melds = Melds.SetItem(move.MeldIndex, meld.Insert(move.Position, move.Card)) };

        return after with
        {
            Melds = Melds.SetItem(move.MeldIndex, meld.SetItem(move.Position, move.Card)),
            Hand = after.Hand.Add(joker),
            OwedJokers = Options.ReplaceJokerRule ? OwedJokers.Add(joker) : OwedJokers,
        };
    }

    private static IEnumerable<RummyMove.LayOff> Exchanges(
        IRommeCard card,
        ImmutableList<IRommeCard> meld,
        int index
    ) =>
        from position in Enumerable.Range(0, meld.Count)
        where CanReplaceCardAtPosition(meld, card, position)
        select new RummyMove.LayOff(card, index, position, meld[position]);

    private IEnumerable<RummyMove.LayOff> Extensions(IRommeCard card, ImmutableList<IRommeCard> meld, int index)
    {
        if (Hand.Count == 1 || IsCompleteSetOrSequence(meld))
            yield break;

        if (CanAppendCard(meld, card))
            yield return new(card, index, meld.Count);
        if (GetMeldSequenceState([card, .. meld]) == MeldState.ValidSequence)
            yield return new(card, index, 0);
    }

    private Position Without(IReadOnlyList<IRommeCard> cards)
    {
        // Jokers are all alike, so playing another one pays for one that is owed.
        var owed = OwedJokers.RemoveRange(cards);
        var others = cards.Count(card => card.IsJoker() && !OwedJokers.Contains(card));
        return this with { Hand = Hand.RemoveRange(cards), OwedJokers = [.. owed.Skip(others)], HasLaid = true };
    }
}
