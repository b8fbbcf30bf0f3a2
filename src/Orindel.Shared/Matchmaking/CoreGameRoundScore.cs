/*
 * Wraps one list of scores, an entry of CoreGameStatus.RoundScores; it starts empty.
 */
namespace Orindel.Shared.Matchmaking;

public sealed class CoreGameRoundScore
{
    public List<int> Scores { get; set; } = [];
}
