/*
 * Keeps the score of one match. Add scores a round: Detail makes a breakdown per team, each seat
 * gets its team's total, and the result, with running totals, placements and a winner, is appended
 * to the played list. That list is the only state that changes here, and the totals, winners and
 * reports are read from it, so rounds must be added in the order they are played.
 */
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;
using static Orindel.Games.Canasta.Rules.CoreGame.CanastaSharedCoreGameUtils;

namespace Orindel.Games.Canasta.Rules.Server;

/// <summary>The results of a match's rounds; partners score alike.</summary>
internal sealed class CanastaScoreboard(MatchSetup setup)
{
    private readonly List<CanastaRoundResult> played = [];

    public int RoundsPlayed => played.Count;
    public bool IsComplete => played.Count == setup.Definition.NumberOfRounds;

    /// <summary>
    /// A round without a winner gives an empty list; with four seats, a winner of 1 gives seats 1
    /// and 3.
    /// </summary>
    public IReadOnlyList<IReadOnlyList<int>> RoundWinners =>
        [
            .. played.Select(round =>
                (IReadOnlyList<int>)(
                    round.RoundWinnerPlayerIndex < 0
                        ? []
                        :
                        [
                            .. Enumerable
                                .Range(0, Seats)
                                .Where(seat => Team(seat) == Team(round.RoundWinnerPlayerIndex)),
                        ]
                )
            ),
        ];

    private int Seats => setup.Seats;

    /// <summary>
    /// Four seats make two teams of alternate seats, so seat 3 gives 3 % 2 = 1; with any other
    /// count each seat is its own team. Add picks a breakdown by this number while Detail picks
    /// seats by round.TeamOf, so the two must agree.
    /// </summary>
    private int Team(int seat) => seat % (Seats == 4 ? 2 : Seats);

    private List<int> Totals => played.LastOrDefault()?.FinalScores ?? [.. new int[Seats]];

    /// <summary>Scores the round, and gives each team's breakdown in the order of the teams.</summary>
    public List<CanastaScoreDetail> Add(CanastaRound round)
    {
        var teams = Seats == 4 ? 2 : Seats;
        List<CanastaScoreDetail> details = [.. Enumerable.Range(0, teams).Select(team => Detail(round, team))];
        var result = new CanastaRoundResult
        {
            RoundScores = [.. Enumerable.Range(0, Seats).Select(seat => details[Team(seat)].TotalScore)],
            IsHandCanasta = round.IsHandCanasta,
            PlayerCardsData =
            [
                .. round.Hands.Select(
                    (hand, seat) =>
                        new CanastaPlayerCardsData { PlayerIndex = seat, PlayerCards = GetCardVoList(hand, false) }
                ),
            ],
        };
        // Totals still reads the previous round here, since the new result is not in the list yet:
        // a total of 200 and a round of 500 give 700.
        result.FinalScores = [.. Totals.Zip(result.RoundScores, (total, score) => total + score)];
        result.RoundPlacement = CoreGameUtils.GetSortedPlacement(result.RoundScores);
        result.FinalPlacement = CoreGameUtils.GetSortedPlacement(result.FinalScores);
        result.RoundWinnerPlayerIndex = Winner(round, result.RoundScores);
        played.Add(result);
        return details;
    }

    /// <summary>Whoever went out, or else the best side's first seat; nobody on a tie.</summary>
    private static int Winner(CanastaRound round, List<int> scores)
    {
        // Going out wins only with the top score, so it settles a tie: at 400 each, seat 1 wins if
        // it went out, while with nobody out the result is -1.
        if (round.GoneOut is { } goneOut && scores[goneOut] == scores.Max())
            return goneOut;
        var best = scores.Max();
        var leaders = scores.Index().Where(seat => seat.Item == best).Select(seat => seat.Index).ToList();
        // Partners share a score, so leaders are counted by team: scores of 500, 700, 500, 700
        // give leaders 1 and 3, one team, and seat 1 is returned.
        return leaders.Select(round.TeamOf).Distinct().Count() == 1 ? leaders[0] : -1;
    }

    private static CanastaScoreDetail Detail(CanastaRound round, int team)
    {
        var seats = Enumerable.Range(0, round.Seats).Where(seat => round.TeamOf(seat) == team).ToList();
        var melds = round.MeldsOf(team).Select(meld => (IReadOnlyCollection<ICanastaCard>)meld.Cards).ToList();
        var threes = seats.Sum(seat => round.RedThrees[seat].Count);
        // The full set scores its own amount instead of 100 each. Two threes give 200, which
        // becomes -200 below when the team has no meld.
        var threesScore =
            threes == CanastaCoreGameSettings.NumberOfRedThrees
                ? CanastaCoreGameSettings.AllRedThreesScore
                : threes * 100;
        var goneOut = round.GoneOut is { } seat && round.TeamOf(seat) == team;
        return new CanastaScoreDetail
        {
            // Red threes count against a side that has melded nothing.
            RedThreesScore = melds.Count == 0 ? -threesScore : threesScore,
            MeldScore = melds.Sum(meld => meld.Sum(card => GetCardScoreValue(card))),
            NaturalCanastaScore = melds.Count(IsNaturalCanasta) * CanastaCoreGameSettings.PureCanastaScore,
            MixedCanastaScore = melds.Count(IsMixedCanasta) * CanastaCoreGameSettings.MixedCanastaScore,
            GoingOutScore =
                !goneOut ? 0
                : round.IsHandCanasta ? CanastaCoreGameSettings.GoingOutHandCanastaScore
                : CanastaCoreGameSettings.GoingOutScore,
            DeadwoodScore = seats.Sum(seat => round.Hands[seat].Sum(card => GetCardScoreValue(card))),
        };
    }

    /// <summary>One result a round of the match; blank for those to come.</summary>
    public List<CanastaRoundResult> AllRounds()
    {
        List<int> PerSeat(int value) => [.. Enumerable.Repeat(value, Seats)];
        var blank = new CanastaRoundResult
        {
            RoundPlacement = PerSeat(-1),
            FinalPlacement = PerSeat(-1),
            RoundScores = PerSeat(0),
            FinalScores = PerSeat(0),
        };
        // The same blank object fills every round to come, so a change to one such entry shows in
        // the others. Repeat throws on a negative count, so no more rounds may be added than the
        // match has.
        return [.. played, .. Enumerable.Repeat(blank, setup.Definition.NumberOfRounds - played.Count)];
    }

    public void Report(CoreGameStatus status)
    {
        status.Scores = Totals;
        status.Places = CoreGameUtils.GetSortedPlacementWithBotsLast(Totals, setup.Statuses.Index().ToDictionary());
        status.RoundScores = played.ConvertAll(round => new CoreGameRoundScore { Scores = round.RoundScores });
    }
}
