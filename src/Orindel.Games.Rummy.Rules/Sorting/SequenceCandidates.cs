using static Orindel.Games.Rummy.Rules.RommeSharedCoreGameUtils;
using static Orindel.Games.Rummy.Rules.Sorting.RommeSharedSortUtils;

namespace Orindel.Games.Rummy.Rules.Sorting;

/// <summary>Walks a sorted hand from each of its cards, bridging gaps with jokers, and lists the sequences met.</summary>
internal sealed class SequenceCandidates
{
    private readonly List<Meld> found = [];
    private readonly List<IRommeCard> naturals;
    private readonly List<IRommeCard> jokers;
    private readonly bool acesAtStart;

    private SequenceCandidates(List<IRommeCard> hand, bool acesAtStart)
    {
        this.acesAtStart = acesAtStart;
        var sorted = SortBy(
            hand,
            acesAtStart
                ? RommeCardComparer.CompareBySequencesAcesAtStart()
                : RommeCardComparer.CompareBySequencesAcesAtEnd()
        );
        naturals = sorted.FindAll(card => !card.IsJoker());
        jokers = sorted.FindAll(card => card.IsJoker());
    }

    public static List<Meld> GetPossibleSequences(List<IRommeCard> hand, bool acesAtStart) =>
        new SequenceCandidates(hand, acesAtStart).Collect();

    private static bool EndsWithAce(Meld run) => run.Cards[^1].Rank == RommeRank.Ace;

    private List<Meld> Collect()
    {
        for (var start = 0; start < naturals.Count - 1; start++)
            WalkFrom(start);

        // The list grows meanwhile, so extensions are extended too. Most are met many times over, and every
        // time counts for the order, but only the first needs working out.
        Dictionary<long, List<Meld>> extensions = [];
        for (var index = 0; index < found.Count; index++)
        {
            var (meld, end) = (found[index], found.Count);
            if (meld.JokerPositions.Count >= jokers.Count)
                continue;

            var shape = ShapeOf(meld);
            if (extensions.TryGetValue(shape, out var known))
            {
                found.AddRange(known);
                continue;
            }

            AddJokerExtensions(meld);
            extensions[shape] = found[end..];
        }

        return found;
    }

    /// <summary>Tells runs apart: where one starts among the naturals, how many it takes, and where its jokers stand.</summary>
    private long ShapeOf(Meld run)
    {
        var shape = (long)naturals.IndexOf(run.Cards[0]) << 48 | (long)run.Cards.Count << 32;
        foreach (var position in run.JokerPositions)
            shape |= 1L << position;
        return shape;
    }

    private void WalkFrom(int start)
    {
        var jokersLeft = jokers.Count;
        var run = new Meld { Cards = [naturals[start]] };
        for (var next = start + 1; next < naturals.Count; next++)
        {
            run.Cards.Add(naturals[next]);
            switch (GetMeldSequenceState(run.Cards))
            {
                case MeldState.ValidSequence:
                    Store(run);
                    break;

                case MeldState.OpenSequence when jokersLeft > 0:
                    if (EndsWithAce(run) || (next == naturals.Count - 1 && !IsTailOfFoundSequence(run)))
                        AddJoker(run, inFront: EndsWithAce(run));
                    else if (run.JokerPositions.Count == 0)
                        AddJokerExtensions(run);
                    break;

                case MeldState.Invalid when jokersLeft > 0:
                    // A joker takes the card's place, and the card is tried again behind it.
                    jokersLeft--;
                    run.Cards.RemoveAt(run.Cards.Count - 1);
                    next--;
                    AddJoker(run, inFront: next >= 1 && EndsWithAce(run) && !acesAtStart);
                    break;

                case MeldState.Invalid:
                    return;
            }
        }
    }

    private bool IsTailOfFoundSequence(Meld run) =>
        found.Exists(meld =>
            meld.Cards.IndexOf(run.Cards[0]) is >= 1 and var at
            && meld.Cards.Skip(at).Take(run.Cards.Count).SequenceEqual(run.Cards)
        );

    private void AddJoker(Meld run, bool inFront)
    {
        if (TryAddJoker(run, inFront))
            Store(run);
    }

    /// <summary>Puts a joker at one end of a run that holds its jokers, and tells whether it is a sequence now.</summary>
    private bool TryAddJoker(Meld run, bool inFront)
    {
        var position = inFront ? 0 : run.Cards.Count;
        for (var index = 0; inFront && index < run.JokerPositions.Count; index++)
            run.JokerPositions[index]++;

        run.JokerPositions.Add(position);
        run.Cards.Insert(position, jokers[0]);
        return GetMeldSequenceState(run.Cards) == MeldState.ValidSequence;
    }

    private void AddJokerExtensions(Meld meld)
    {
        if (meld.JokerPositions.Count >= jokers.Count)
            return;

        AddJokerExtensions(meld, inFront: false);
        AddJokerExtensions(meld, inFront: true);
    }

    private void AddJokerExtensions(Meld meld, bool inFront)
    {
        var run = new Meld(meld);
        run.InsertJokers(run.Cards, () => jokers[0]);

        // Each pass pays anew for the jokers already in the run; what it cannot afford is reached from its results.
        var pool = jokers.Count;
        while ((pool -= run.JokerPositions.Count) > 0 && TryAddJoker(run, inFront))
            Store(run);
    }

    private void Store(Meld run) =>
        found.Add(
            new Meld { Cards = run.Cards.FindAll(card => !card.IsJoker()), JokerPositions = [.. run.JokerPositions] }
        );
}
