namespace Orindel.Games.Rummy.Rules.Scoring;

/// <summary>Nobody went out, so everybody loses the points in their hand.</summary>
public sealed class DeadlockScoreCalculation(IHandRummyRule handRummyRule) : RommeScoreCalculation(handRummyRule)
{
    public override int GetRoundScoreForPlayer(
        IRommeScoreInfo rommeScoreInfo,
        IReadOnlyList<int> playerHandScores,
        int playerIndex
    ) => -playerHandScores[playerIndex];
}
