using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Rules;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>
/// Scores a round for each team. A team that takes at least its bid scores 10 for each trick bid and 1 for each
/// trick beyond (a bag); one that takes fewer loses 10 for each trick bid. Every fifth bag a team gathers costs it 50.
/// A nil bid wins 100 when its player takes no trick and loses 100 otherwise, a blind nil twice that; the nil
/// player's tricks count towards the team's bid and bags.
/// </summary>
internal static class SpadesScoring
{
    /// <param name="previous">The round before, or null for the match's first.</param>
    public static SpadesRoundResult Score(
        SpadesSeating seating,
        IReadOnlyList<int> bids,
        IReadOnlyList<bool> blindNil,
        IReadOnlyList<int> tricks,
        SpadesRoundResult? previous
    )
    {
        var values = seating.Values;
        var seats = Enumerable.Range(0, SpadesSeating.Seats).ToList();
        var nilBonus = seats.ConvertAll(seat =>
            bids[seat] != 0
                ? 0
                : (tricks[seat] == 0 ? 1 : -1) * (blindNil[seat] ? values.BlindNilScore : values.NilScore)
        );

        var teams = Enumerable.Range(0, seating.TeamCount).ToList();
        var teamBid = teams.ConvertAll(team => seating.Members(team).Sum(seat => bids[seat]));
        var teamTricks = teams.ConvertAll(team => seating.Members(team).Sum(seat => tricks[seat]));
        var teamNil = teams.ConvertAll(team => seating.Members(team).Sum(seat => nilBonus[seat]));
        var isMade = teams.ConvertAll(team => teamTricks[team] >= teamBid[team]);
        var bags = teams.ConvertAll(team => isMade[team] ? teamTricks[team] - teamBid[team] : 0);

        List<int> finalBags = [],
            finalPenalties = [],
            roundScores = [],
            finalScores = [];
        foreach (var team in teams)
        {
            var member = seating.Members(team).First();
            var gathered = (previous?.TeamFinalBags![member] ?? 0) + bags[team];
            var penalties = gathered / values.BagPenaltyThreshold;
            var contract = isMade[team]
                ? values.BagScore * teamBid[team] + values.BagOvertrickScore * bags[team]
                : -values.BagScore * teamBid[team];
            var roundScore = contract + teamNil[team] + penalties * values.BagPenalty;

            finalBags.Add(gathered % values.BagPenaltyThreshold);
            finalPenalties.Add((previous?.TeamFinalBagPenalties![member] ?? 0) + penalties * values.BagPenalty);
            roundScores.Add(roundScore);
            finalScores.Add((previous?.TeamFinalScores![member] ?? 0) + roundScore);
        }

        var roundPlaces = Places(roundScores);
        var finalPlaces = Places(finalScores);
        var roundWinners = teams.Where(team => roundPlaces[team] == 0).ToList();
        return new()
        {
            PlayerRoundTricks = [.. tricks],
            PlayerRoundBid = [.. bids],
            PlayerRoundNilBonus = nilBonus,
            TeamRoundTricks = ByTeam(teamTricks),
            TeamRoundBids = ByTeam(teamBid),
            TeamRoundBags = ByTeam(bags),
            TeamRoundNilBonuses = ByTeam(teamNil),
            TeamRoundScores = ByTeam(roundScores),
            TeamFinalBags = ByTeam(finalBags),
            TeamFinalBagPenalties = ByTeam(finalPenalties),
            TeamFinalScores = ByTeam(finalScores),
            RoundPlacement = ByTeam(roundPlaces),
            FinalPlacement = ByTeam(finalPlaces),
            RoundWinnerPlayerIndex = roundWinners is [var only] ? seating.Members(only).First() : -1,
        };

        List<int> ByTeam(List<int> byTeam) => seats.ConvertAll(seat => byTeam[seating.TeamOf(seat)]);
    }

    /// <summary>
    /// Whether the match ends with this round: a team has reached either target, and the best total is not shared.
    /// </summary>
    public static bool IsGameOver(SpadesSeating seating, SpadesRoundResult result)
    {
        var values = seating.Values;
        var totals = result.TeamFinalScores!;
        var isReached = totals.Any(total => total >= values.PositiveTargetScore || total <= values.NegativeTargetScore);
        return isReached && result.FinalPlacement!.Count(place => place == 0) == seating.Members(0).Count();
    }

    /// <summary>0 for the best; equal scores share a place.</summary>
    public static List<int> Places(IReadOnlyList<int> scores) =>
        [.. scores.Select(score => scores.Count(other => other > score))];
}
