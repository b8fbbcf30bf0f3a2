/*
 * Derives one seat's statistics from the recorded turns of all rounds, after the match's points
 * and winner are known.
 */
using Orindel.Games.Rummy.Rules;
using static Orindel.Games.Rummy.Rules.RommePlayerStatistics;

namespace Orindel.Games.Rummy.Rules.Server;

internal static class RummyStatistics
{
    /// <summary>What a match adds to the statistics of the player in one seat.</summary>
    public static Dictionary<string, long> Of(int seat, IReadOnlyList<RummyRound> rounds, int points, bool hasWon)
    {
        var melds = rounds
            .SelectMany(round => round.Turns)
            .Where(turn => turn.Seat == seat)
            .SelectMany(turn => turn.NewMelds)
            .ToList();
        // A set has one rank among its real cards: 7, 7, joker gives 1, while 5, 6, 7 gives 3 and
        // counts as a sequence.
        var sets = melds.Count(meld => meld.Where(card => !card.IsJoker()).DistinctBy(card => card.Rank).Count() == 1);
        var roundsWon = rounds.Where(round => round.Winner == seat).ToList();
        // Average throws on an empty list, so no round won gives 0. Won rounds of 3 and 6 turns
        // average 4.5, which Math.Round takes to the even 4.
        var turnsToGoOut = roundsWon
            .Select(round => round.Turns.Count(turn => turn.Seat == seat))
            .DefaultIfEmpty()
            .Average();
        return new()
        {
            [PointsPerGame] = points,
            [HighestPointsPerGame] = points,
            [HandRummyPlayed] = roundsWon.Count(round => round.IsHandRummy),
            [AverageMeldsPerGame] = melds.Count,
            [AverageNumberOfSets] = sets,
            [AverageNumberOfSequences] = melds.Count - sets,
            [AverageTurnsToDeclare] = hasWon ? (long)Math.Round(turnsToGoOut) : 0,
        };
    }
}
