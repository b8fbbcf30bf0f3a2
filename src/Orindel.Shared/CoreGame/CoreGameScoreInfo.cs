/*
 * Stores scores in lists indexed by player, filled with zeros up front so that the setters can
 * assign by index. An index outside the player count throws. The winner is -1 until it is set, and
 * totals are stored as given, not summed from rounds.
 */
namespace Orindel.Shared.CoreGame;

/// <summary>One round's scores and the totals after it, by player index.</summary>
public class CoreGameScoreInfo(int roundIndex, int numberOfPlayers) : ICoreGameScoreInfo
{
    public int RoundIndex { get; } = roundIndex;
    public List<int> RoundScores { get; set; } = [.. new int[numberOfPlayers]];
    public List<int> FinalScores { get; set; } = [.. new int[numberOfPlayers]];
    public int RoundWinnerPlayerIndex { get; set; } = -1;

    public void SetRoundScore(int playerIndex, int score) => RoundScores[playerIndex] = score;

    public int GetRoundScore(int playerIndex) => RoundScores[playerIndex];

    public void SetTotalScore(int playerIndex, int score) => FinalScores[playerIndex] = score;

    public int GetTotalScore(int playerIndex) => FinalScores[playerIndex];
}
