using Orindel.Server.GameDesign;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Tests.Server;

public sealed class MauMauLeaguePointsTests
{
    /// <summary>A game of penalties counts in the league what a seat is ahead of the last, where other games count the seat's own score.</summary>
    [Theory]
    [InlineData(new[] { 120, -40 }, 0, 160)]
    [InlineData(new[] { 120, -40 }, 1, 0)]
    [InlineData(new[] { 0, -25, -60 }, 0, 60)] // a penalty game's winner
    [InlineData(new[] { 0, -25, -60 }, 1, 35)]
    [InlineData(new[] { 0, -25, -60 }, 2, 0)]
    public void TheMatchPointsAreTheLeadOverTheLast(int[] scores, int seat, int points) =>
        Assert.Equal(points, Designs.For(GameId.MauMau).LeagueMatchPoints(scores, seat));
}
