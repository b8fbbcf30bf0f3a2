using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Model;
using static Orindel.Games.Canasta.Rules.CanastaPlayerStatistics;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>
/// What each seat did in a match, for its profile: the melds it made, the canastas it closed, its red threes, the
/// piles it froze and the frozen ones it took. The host adds rounds, wins and the best round on its own.
/// </summary>
internal sealed class CanastaStatistics(int seats)
{
    private readonly Dictionary<string, long>[] counts =
    [
        .. Enumerable.Range(0, seats).Select(_ => new Dictionary<string, long>()),
    ];

    public void Melded(int seat, CanastaMeld meld)
    {
        Add(seat, AverageMeldsPerGame);
        Add(seat, AverageNumberOfSets);
        Closed(seat, meld, before: 0);
    }

    /// <summary>A lay-off of one card or more that makes the meld seven cards long closes a canasta.</summary>
    public void LaidOff(int seat, CanastaMeld meld, int cards = 1) =>
        Closed(seat, meld, before: meld.Cards.Count - cards);

    public void RedThrees(int seat, int count)
    {
        if (count > 0)
            Add(seat, Orindel.Games.Canasta.Rules.CanastaPlayerStatistics.RedThrees, count);
    }

    public void Discarded(int seat, CanastaCardVo card, bool wasFrozen)
    {
        if (!wasFrozen && (CanastaSharedCoreGameUtils.IsWildCard(card) || CanastaSharedCoreGameUtils.IsRedThree(card)))
            Add(seat, FrozeDiscardPile);
    }

    public void PickedUp(int seat, bool wasFrozen)
    {
        if (wasFrozen)
            Add(seat, PickedUpFrozenDiscardPile);
    }

    public void WentOut(int seat, bool isHandCanasta)
    {
        if (isHandCanasta)
            Add(seat, HandCanastaPlayed);
    }

    /// <summary>The counts of the match, with the seat's final points, by seat.</summary>
    public List<Dictionary<string, long>> Report(IReadOnlyList<int> finalScores) =>
        [
            .. counts.Select(
                (seat, index) =>
                    new Dictionary<string, long>(seat)
                    {
                        [PointsPerGame] = finalScores.ElementAtOrDefault(index),
                        [HighestPointsPerGame] = finalScores.ElementAtOrDefault(index),
                        [HighestScore] = finalScores.ElementAtOrDefault(index),
                    }
            ),
        ];

    private void Closed(int seat, CanastaMeld meld, int before)
    {
        const int canasta = CanastaCoreGameSettings.NumberOfCanastaCards;
        if (before >= canasta || meld.Cards.Count < canasta)
            return;
        Add(seat, meld.Cards.All(CanastaSharedCoreGameUtils.IsNaturalCard) ? NaturalCanastas : MixedCanastas);
    }

    private void Add(int seat, string key, long amount = 1) =>
        counts[seat][key] = counts[seat].GetValueOrDefault(key) + amount;
}
