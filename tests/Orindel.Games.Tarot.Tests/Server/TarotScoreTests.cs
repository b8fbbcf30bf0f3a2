using Orindel.Games.Tarot.Rules.Server;

namespace Orindel.Games.Tarot.Tests.Server;

public sealed class TarotScoreTests
{
    [Theory]
    // The tutorial's deal: a small with two oudlers, 72 points, petit au bout and a single handful.
    [InlineData(72f - 41, 1, 10, 20, 0, 86)]
    // The same contract failed by a point and a half: a half counts whole, the handful goes to the defence.
    [InlineData(39.5f - 41, 1, 0, 20, 0, -47)]
    // A guard: the petit of the defence counts against the attackers, times the multiplier.
    [InlineData(5f, 2, -10, 0, 0, 40)]
    // An announced slam that is made, and one that fails.
    [InlineData(91f - 36, 4, 0, 0, 400, 720)]
    [InlineData(20f, 1, 0, 0, -200, -155)]
    public void EachDefenderPaysTheShare(float difference, int multiplier, int petit, int handful, int slam, int share)
    {
        Assert.Equal(share, TarotScore.Share(difference, multiplier, petit, handful, slam));
    }

    [Theory]
    [InlineData(4, 0, -1, new[] { 258, -86, -86, -86 })]
    [InlineData(3, 1, -1, new[] { -86, 172, -86 })]
    [InlineData(5, 0, 3, new[] { 172, -86, -86, 86, -86 })]
    [InlineData(5, 2, -1, new[] { -86, -86, 344, -86, -86 })]
    public void TheRoundSumsToZero(int players, int taker, int partner, int[] expected)
    {
        var scores = TarotScore.Scores(players, taker, partner, 86);

        Assert.Equal(expected, scores);
        Assert.Equal(0, scores.Sum());
    }
}
