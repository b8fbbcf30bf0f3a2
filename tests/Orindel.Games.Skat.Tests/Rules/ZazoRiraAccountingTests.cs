/*
 * Checks how skat scores become coins, first for one round with a named declarer, then for a match
 * whose rounds are summed and limited by the player's balance.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Messages;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class ZazoRiraAccountingTests
{
    /// <summary>
    /// Results read as won, score, coins, fee and total. A declarer's 24 is collected from both
    /// opponents, 48; the 10% fee of 4.8 rounds to 5, leaving 43. Losers pay no fee.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 1f, "True 24 48 5 43")]
    [InlineData(24, 1, 1f, "False -24 -24 0 -24")]
    [InlineData(-48, 0, 1f, "False -48 -96 0 -96")]
    [InlineData(-48, 2, 1f, "True 48 48 5 43")]
    [InlineData(-5, 1, 0.5f, "True 5 2 0 2")] // 2.5 rounds to even
    [InlineData(-7, 1, 0.5f, "True 7 4 0 4")] // 3.5 rounds to even
    [InlineData(5, 1, 0.5f, "False -5 -2 0 -2")]
    public void ADeclarerWinsFromOrPaysBothOpponents(int score, int player, float pointPerItem, string result)
    {
        var round = ZazoRiraAccountingHelper.GetRoundResult([score, 0, 0], pointPerItem, 0.1f, 0, player);

        Assert.Equal(result, $"{round.IsWinner} {round.Score} {round.Coins} {round.Obolus} {round.TotalCoins}");
    }

    [Fact]
    public void ADeclarerOutsideTheScoresGetsNothing() =>
        Assert.Equal(
            ZazoRiraAccountingHelper.ZazoRiraRoundResult.Empty,
            ZazoRiraAccountingHelper.GetRoundResult([24, 0, 0], 1, 0.1f, -3, 0)
        );

    /// <summary>
    /// In the second row player 0 pays 24 twice, then wins 26 less a fee of 3. A round without
    /// scores adds no entry.
    /// </summary>
    [Theory]
    [InlineData(0, long.MaxValue, "0 0 0", "")]
    [InlineData(0, long.MaxValue, "-24 0 0|0 -26 0", "-48 23")]
    [InlineData(0, 30, "-24 0 0|0 -26 0", "-48 23")]
    [InlineData(0, 30, "-25 0 0|-25 0 0", "-50 -50")]
    [InlineData(1, long.MaxValue, "-60 -60 0", "-60")] // two tied Ramsch losers both pay
    [InlineData(2, long.MaxValue, "-60 -60 0", "108")]
    public void AMatchSumsItsRoundsAndLosesAtMostTheBalance(int player, long balance, string rounds, string coins)
    {
        var scores = rounds.Split('|').Select(round => round.Split(' ').Select(int.Parse).ToList()).ToList();
        var infos = scores.Select(round => new SkatCoreGameRoundInfo { ScoreInfo = new() { RoundScores = round } });

        var result = ZazoRiraAccountingHelper.GetGameResult(infos, 1, balance, 0.1f, player);

        Assert.Equal(coins, string.Join(' ', result.RoundCoins));
        // Only the total is capped: two rounds of -50 stay listed, but a balance of 30 limits the
        // loss to -30.
        Assert.Equal(
            balance == 30 ? Math.Max(-30, result.RoundCoins.Sum()) : result.RoundCoins.Sum(),
            result.TotalCoins
        );
    }
}
