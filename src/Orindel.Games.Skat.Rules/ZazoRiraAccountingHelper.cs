using Orindel.Games.Skat.Rules.Messages;

namespace Orindel.Games.Skat.Rules;

/// <summary>
/// Coins on ZazoRira tables: every game point is worth a fixed amount of the table's item, and the house keeps a
/// commission on winnings. A declarer wins from, or pays, both opponents.
/// </summary>
public static class ZazoRiraAccountingHelper
{
    public sealed record ZazoRiraRoundResult(bool IsWinner, int Score, int Coins, int Obolus, int TotalCoins)
    {
        public static readonly ZazoRiraRoundResult Empty = new(false, 0, 0, 0, 0);
    }

    public sealed record ZazoRiraGameResult(List<int> RoundCoins, int TotalCoins);

    public static ZazoRiraGameResult GetGameResult(
        IEnumerable<SkatCoreGameRoundInfo> rounds,
        float pointPerItem,
        long playerBalance,
        float commission,
        int playerIndex
    ) =>
        GetGameResult(
            [.. rounds.Select(round => (IReadOnlyList<int>)round.ScoreInfo.RoundScores)],
            pointPerItem,
            playerBalance,
            commission,
            playerIndex
        );

    /// <summary>
    /// The net coins of each round that had a score, and their sum, which loses at most the player's balance. A round
    /// with several scores (two tied Ramsch losers) settles each of them.
    /// </summary>
    public static ZazoRiraGameResult GetGameResult(
        IReadOnlyList<IReadOnlyList<int>> rounds,
        float pointPerItem,
        long playerBalance,
        float commission,
        int playerIndex
    )
    {
        List<int> roundCoins = [];
        foreach (var scores in rounds)
        {
            if (scores.All(score => score == 0))
                continue;
            roundCoins.Add(GetSettledRoundResult(scores, pointPerItem, commission, playerIndex).TotalCoins);
        }

        long total = roundCoins.Sum(coins => (long)coins);
        return new ZazoRiraGameResult(roundCoins, (int)Math.Max(total, -playerBalance));
    }

    /// <summary>The player's coins from the declarer's score alone.</summary>
    public static ZazoRiraRoundResult GetRoundResult(
        IReadOnlyList<int> roundScores,
        float pointPerItem,
        float commission,
        int soloPlayerIndex,
        int playerIndex
    )
    {
        if (soloPlayerIndex < 0 || soloPlayerIndex >= roundScores.Count)
            return ZazoRiraRoundResult.Empty;
        var (score, basis) = Against(roundScores[soloPlayerIndex], soloPlayerIndex, playerIndex);
        return ResultFor(score, basis, pointPerItem, commission);
    }

    /// <summary>The player's coins from every score of the round, the commission taken from the net gain.</summary>
    public static ZazoRiraRoundResult GetSettledRoundResult(
        IReadOnlyList<int> roundScores,
        float pointPerItem,
        float commission,
        int playerIndex
    )
    {
        var (score, basis) = (0, 0);
        for (var scorer = 0; scorer < roundScores.Count; scorer++)
        {
            var (points, coins) = Against(roundScores[scorer], scorer, playerIndex);
            (score, basis) = (score + points, basis + coins);
        }
        return ResultFor(score, basis, pointPerItem, commission);
    }

    /// <summary>A declarer's score, as the player sees it: the points, and the basis of the coins.</summary>
    private static (int Score, int Basis) Against(int declarerScore, int declarer, int playerIndex) =>
        declarer == playerIndex ? (declarerScore, 2 * declarerScore) : (-declarerScore, -declarerScore);

    private static ZazoRiraRoundResult ResultFor(int score, int basis, float pointPerItem, float commission)
    {
        var coins = GetPlainAmount(pointPerItem, basis);
        var obolus = GetObolus(pointPerItem, basis, commission);
        return new ZazoRiraRoundResult(coins > 0, score, coins, obolus, coins - obolus);
    }

    private static int GetPlainAmount(float pointPerItem, int score) => (int)Math.Round((double)(score * pointPerItem));

    private static int GetObolus(float pointPerItem, int score, float commission) =>
        score < 1 ? 0 : (int)Math.Round((double)(score * pointPerItem * commission));
}
