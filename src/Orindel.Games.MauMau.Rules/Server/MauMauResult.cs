/*
 * Turns the scored rounds of a match state into its result. Scored picks the rounds, Winners finds
 * the best seats of each, and Of joins them with one blank SeatResult per seat.
 */
using Orindel.Games.MauMau.Rules.Engine;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.Games.MauMau.Rules.Server;

/// <summary>Who won each round: the best score of it, which is the player who went out when someone did.</summary>
internal static class MauMauResult
{
    public static MatchResult Of(SimMauMauState state)
    {
        var rounds = Scored(state);
        return new(
            [.. Enumerable.Range(0, state.NumPlayers).Select(_ => new SeatResult())],
            [.. rounds.Select(Winners)]
        );
    }

    /// <summary>
    /// Stops at the first unscored round, so a match broken off in its third round yields two.
    /// </summary>
    public static List<SimMauMauRoundData> Scored(SimMauMauState state) =>
        [
            .. Enumerable
                .Range(0, state.GetNumberOfRounds)
                .Select(state.GetRound)
                .TakeWhile(round => round.ScoreComplete),
        ];

    /// <summary>
    /// Ties share the round: scores 10, 40, 40 give seats 1 and 2.
    /// </summary>
    private static IReadOnlyList<int> Winners(SimMauMauRoundData round)
    {
        var scores = round.RoundScores();
        var best = scores.Max();
        return [.. Enumerable.Range(0, scores.Length).Where(seat => scores[seat] == best)];
    }
}
