using Orindel.Frontend.Ui.Match.Ending;

namespace Orindel.Frontend.Tests.Matchmaking;

public sealed class MatchRewardsTests
{
    // The rank progress popup prints points x factor = won league points, so the points must undo the factor.
    [Theory]
    [InlineData(2, 1f, 2)] // first of three at a plain table
    [InlineData(6, 3f, 2)]
    [InlineData(3, 1.5f, 2)]
    [InlineData(0, 2f, 0)] // last place
    [InlineData(-4, 1f, 0)]
    [InlineData(5, 0f, 0)] // a table that pays no league points
    public void TheLeaguesMatchPointsAreThePaidPointsWithoutTheTablesFactor(int paid, float factor, int points) =>
        Assert.Equal(points, MatchRewards.LeagueMatchPoints(paid, factor));
}
