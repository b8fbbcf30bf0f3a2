/*
 * Exposes scores by player index, as CoreGameScoreInfo keeps them.
 */
namespace Orindel.Shared.CoreGame;

public interface ICoreGameScoreInfo
{
    List<int> RoundScores { get; }
    List<int> FinalScores { get; }
    int RoundWinnerPlayerIndex { get; }
}
