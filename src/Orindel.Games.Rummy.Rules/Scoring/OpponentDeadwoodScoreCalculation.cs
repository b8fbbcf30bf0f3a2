namespace Orindel.Games.Rummy.Rules.Scoring;

/// <summary>The winner gains what the others lose: the points left in their hands.</summary>
public sealed class OpponentDeadwoodScoreCalculation(IHandRummyRule handRummyRule)
    : RommeScoreCalculation(handRummyRule)
{
    public override int GetRoundScoreForPlayer(
        IRommeScoreInfo rommeScoreInfo,
        IReadOnlyList<int> playerHandScores,
        int playerIndex
    )
    {
        if (playerIndex != rommeScoreInfo.RoundWinnerPlayerIndex)
            return -playerHandScores[playerIndex];

        var points = playerHandScores.Sum();
        return rommeScoreInfo.IsHandRummy ? AddHandRummyPoints(points) : points;
    }
}
