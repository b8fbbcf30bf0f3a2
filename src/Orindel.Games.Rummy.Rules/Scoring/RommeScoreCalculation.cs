/*
 * Gives subclasses the hand rummy bonus through the rule passed to the constructor, and leaves the
 * round score to them. Each call scores one player, whose index picks the entry in
 * playerHandScores.
 */
namespace Orindel.Games.Rummy.Rules.Scoring;

/// <summary>Turns the points left in the players' hands into round scores.</summary>
public interface IRommeScoreCalculation
{
    IRommeScoreInfo? RommeScoreInfo { get; set; }
    IHandRummyRule HandRummyRule { get; }

    int GetRoundScoreForPlayer(IRommeScoreInfo rommeScoreInfo, IReadOnlyList<int> playerHandScores, int playerIndex);

    int AddHandRummyPoints(int points);

    int RemoveHandRummyPoints(int points);
}

public abstract class RommeScoreCalculation(IHandRummyRule handRummyRule) : IRommeScoreCalculation
{
    public IRommeScoreInfo? RommeScoreInfo { get; set; }
    public IHandRummyRule HandRummyRule { get; } = handRummyRule;

    public abstract int GetRoundScoreForPlayer(
        IRommeScoreInfo rommeScoreInfo,
        IReadOnlyList<int> playerHandScores,
        int playerIndex
    );

    public int AddHandRummyPoints(int points) => HandRummyRule.AddPoints(points);

    /// <summary>
    /// Undoes AddHandRummyPoints: with a constant rule of 25, 65 becomes 40 again.
    /// </summary>
    public int RemoveHandRummyPoints(int points) => HandRummyRule.RemovePoints(points);
}
