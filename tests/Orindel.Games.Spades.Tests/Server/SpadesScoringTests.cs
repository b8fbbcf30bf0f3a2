/*
 * Checks the scoring of single rounds and the end of a match against small tables of numbers.
 * Scores and bags are kept by seat, with partners holding equal values, so the tests use the
 * seating to go between teams and seats. Ints turns the space-separated rows into lists.
 */
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Server;

namespace Orindel.Games.Spades.Tests.Server;

public sealed class SpadesScoringTests
{
    /// <summary>Bids, tricks and the team's bags before the round, by seat; the team's round score and bags after.</summary>
    [Theory]
    [InlineData("3 3 3 3", "4 3 3 3", "0 0", "61 60", "1 0")] // made: 10 a bid trick, 1 a bag
    [InlineData("4 3 3 3", "2 3 4 4", "0 0", "-70 61", "0 1")] // set: 10 lost a bid trick
    [InlineData("0 3 4 3", "0 3 5 5", "0 0", "141 62", "1 2")] // nil made, partner's bag
    [InlineData("0 3 4 3", "1 3 4 5", "0 0", "-59 62", "1 2")] // nil failed; its trick is a bag
    [InlineData("4 3 3 3", "6 2 3 2", "4 0", "22 -60", "1 0")] // the fifth bag costs 50
    [InlineData("0 4 5 3", "0 2 8 3", "0 0", "153 -70", "3 0")] // the nil player's partner makes the team's bid
    public void TeamModeRounds(string bids, string tricks, string bagsBefore, string scores, string bagsAfter)
    {
        // In the fifth-bag row team 0 bids 4 + 3 = 7 and takes 6 + 3 = 9, for 70 + 2 = 72. Its 4
        // old bags and 2 new ones make 6, so 50 is lost and 1 bag stays: 22 points. Team 1 bids 6,
        // takes 4 and loses 60.
        var seating = SpadesSeating.For(2);
        var before = bagsBefore.Split(' ').Select(int.Parse).ToList();
        // Seats 0 and 2 form one team, 1 and 3 the other, so each team's bags are written twice.
        var previous = new SpadesRoundResult
        {
            TeamFinalBags = [before[0], before[1], before[0], before[1]],
            TeamFinalBagPenalties = [0, 0, 0, 0],
            TeamFinalScores = [0, 0, 0, 0],
        };

        var result = SpadesScoring.Score(seating, Ints(bids), [false, false, false, false], Ints(tricks), previous);

        Assert.Equal(Ints(scores), [result.TeamRoundScores![0], result.TeamRoundScores[1]]);
        Assert.Equal(Ints(bagsAfter), [result.TeamFinalBags![0], result.TeamFinalBags[1]]);
        Assert.Equal(result.TeamRoundScores[0], result.TeamRoundScores[2]);
        // The earlier totals are all 0, so the final scores must equal the round's, bag penalty
        // included.
        Assert.Equal(result.TeamFinalScores, result.TeamRoundScores);
    }

    [Theory]
    [InlineData(true, 0, 200)]
    [InlineData(true, 1, -200)]
    [InlineData(false, 0, 100)]
    [InlineData(false, 2, -100)]
    public void ANilBidWinsOrLosesItsBonus(bool isBlind, int tricks, int bonus)
    {
        // With four teams each seat scores alone, and no earlier result means no bags or points
        // carried in. The last seat takes 5 - tricks, which keeps the sum at 13.
        var result = SpadesScoring.Score(
            SpadesSeating.For(4),
            [0, 4, 4, 4],
            [isBlind, false, false, false],
            [tricks, 4, 4, 5 - tricks],
            null
        );

        Assert.Equal(bonus, result.PlayerRoundNilBonus![0]);
        // Tricks taken on a failed nil still count as bags: a plain nil with 2 tricks gives -100 +
        // 2 = -98.
        Assert.Equal(bonus + tricks, result.TeamRoundScores![0]);
        Assert.Equal([0, 0, 0], result.PlayerRoundNilBonus.Skip(1));
    }

    [Theory]
    [InlineData(2, "70 -10", true, "0 1")]
    [InlineData(2, "69 60", false, "0 1")]
    [InlineData(2, "80 80", false, "0 0")] // ties play on
    [InlineData(2, "20 -70", true, "0 1")]
    [InlineData(4, "40 12 40 3", false, "0 2 0 3")]
    [InlineData(4, "41 12 40 3", true, "0 2 1 3")]
    public void TheMatchEndsOnceOneSidePassesATargetAlone(int teams, string totals, bool isOver, string places)
    {
        // Places start at 0, and equal totals share one: 40 12 40 3 gives 0 2 0 3, with place 1
        // skipped. That shared lead plays on, while 41 against 40 ends the match. In team mode 70
        // ends it and 69 does not, and so does a fall to -70.
        var seating = SpadesSeating.For(teams);
        var byTeam = Ints(totals);
        // Spreads the team totals over the seats, the layout that a round result uses.
        var bySeat = Enumerable.Range(0, 4).Select(seat => byTeam[seating.TeamOf(seat)]).ToList();
        var result = new SpadesRoundResult
        {
            TeamFinalScores = bySeat,
            FinalPlacement =
            [
                .. Enumerable.Range(0, 4).Select(seat => SpadesScoring.Places(byTeam)[seating.TeamOf(seat)]),
            ],
        };

        Assert.Equal(isOver, SpadesScoring.IsGameOver(seating, result));
        var placeByTeam = Ints(places);
        Assert.Equal(Enumerable.Range(0, 4).Select(seat => placeByTeam[seating.TeamOf(seat)]), result.FinalPlacement);
    }

    private static List<int> Ints(string values) => [.. values.Split(' ').Select(int.Parse)];
}
