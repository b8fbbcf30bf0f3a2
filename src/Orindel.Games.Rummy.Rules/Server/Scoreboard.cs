/*
 * Turns finished rounds into scores, places and statistics. Add scores a round and stores the
 * result beside the round itself. Each result carries the running totals, so the latest one gives
 * the standing. AllRounds and Report read these stores, and the statistics are added only when the
 * last round is in.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>The results of a match's rounds.</summary>
internal sealed class Scoreboard(MatchSetup setup)
{
    private readonly List<RommeRoundResult> played = [];
    private readonly List<RummyRound> rounds = [];

    public int RoundsPlayed => played.Count;

    /// <summary>Nobody wins a deadlocked round.</summary>
    public IReadOnlyList<IReadOnlyList<int>> RoundWinners =>
        [
            .. played.Select(round =>
                (IReadOnlyList<int>)(round.RoundWinnerPlayerIndex >= 0 ? [round.RoundWinnerPlayerIndex] : [])
            ),
        ];
    public bool IsComplete => played.Count == setup.Definition.NumberOfRounds;

    /// <summary>
    /// Before the first round every seat stands at 0.
    /// </summary>
    private List<int> Totals => played.LastOrDefault()?.FinalScores ?? PerSeat(0);

    public void Add(RummyRound round)
    {
        var result = new RommeRoundResult
        {
            RoundWinnerPlayerIndex = round.Winner ?? -1,
            IsHandRummy = round.IsHandRummy,
            PlayerCardsData =
            [
                .. round.Players.Select(
                    (player, seat) =>
                        new PlayerCardsData
                        {
                            PlayerIndex = seat,
                            PlayerCards = RommeSharedCoreGameUtils.GetCardVoList(player.Hand, obfuscateCards: false),
                        }
                ),
            ],
        };
        // The calculation receives the result itself, so the winner and the hands have to be
        // filled in before it runs.
        var scoring = round.Position.Options.Scoring(isDeadlock: round.Winner is null);
        List<int> handScores = [.. round.Players.Select(player => player.Hand.Sum(card => card.Points()))];
        result.RoundScores =
        [
            .. handScores.Select((_, seat) => scoring.GetRoundScoreForPlayer(result, handScores, seat)),
        ];
        // This result is not in the list yet, so Totals still means the round before: 10 and 25
        // with round scores of 5 and 0 become 15 and 25. Adding it earlier would lose those sums.
        result.FinalScores = [.. Totals.Zip(result.RoundScores, (total, score) => total + score)];
        result.RoundPlacement = CoreGameUtils.GetSortedPlacement(result.RoundScores);
        // Unlike the round's placement, the final one ranks bots last.
        result.FinalPlacement = PlacesOf(result.FinalScores);
        played.Add(result);
        rounds.Add(round);
    }

    /// <summary>One result for every round of the match; blank for those to come.</summary>
    public List<RommeRoundResult> AllRounds()
    {
        var blank = new RommeRoundResult
        {
            RoundPlacement = PerSeat(-1),
            FinalPlacement = PerSeat(-1),
            RoundScores = PerSeat(0),
            FinalScores = PerSeat(0),
            RoundWinnerPlayerIndex = -1,
        };
        // After 1 of 3 rounds this gives one result and the same blank object twice, so a change
        // to one blank would show in both.
        return [.. played, .. Enumerable.Repeat(blank, setup.Definition.NumberOfRounds - played.Count)];
    }

    public void Report(CoreGameStatus status)
    {
        status.Scores = Totals;
        status.Places = PlacesOf(Totals);
        status.RoundScores = played.ConvertAll(round => new CoreGameRoundScore { Scores = round.RoundScores });
        // Place 0 is the first, so a seat there counts as having won the match.
        if (IsComplete)
            status.Statistics =
            [
                .. Totals.Select((points, seat) => RummyStatistics.Of(seat, rounds, points, status.Places[seat] == 0)),
            ];
    }

    private List<int> PlacesOf(List<int> scores) =>
        CoreGameUtils.GetSortedPlacementWithBotsLast(scores, setup.Statuses.Index().ToDictionary());

    private List<int> PerSeat(int value) => [.. Enumerable.Repeat(value, setup.Statuses.Count)];
}
