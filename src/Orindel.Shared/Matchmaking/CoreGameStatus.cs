using Orindel.Shared.CoreGame;

namespace Orindel.Shared.Matchmaking;

/// <summary>A match's live status. Lists are by seat, maps by player id.</summary>
public sealed class CoreGameStatus
{
    public bool GameOver { get; set; }
    public List<int> Scores { get; set; } = [];
    public List<CoreGameRoundScore> RoundScores { get; set; } = [];

    /// <summary>0 is the first place.</summary>
    public List<int> Places { get; set; } = [];

    /// <summary>Each player's <see cref="CoreGamePlayerStatus"/> as its number.</summary>
    public Dictionary<string, int> PlayerStatus { get; set; } = [];
    public List<Dictionary<string, List<string>>> RoundDetails { get; set; } = [];
    public List<Dictionary<string, string>> GameDetails { get; set; } = [];
    public Dictionary<string, int> PlayerUnresponsiveCount { get; set; } = [];
    public Dictionary<string, int> MovesTotal { get; set; } = [];
    public List<int> NumberTurns { get; set; } = [];
    public Dictionary<string, int> AgentMovesUnresponsiveTotal { get; set; } = [];
    public Dictionary<string, int> AgentMovesActiveTotal { get; set; } = [];
    public Dictionary<string, PlayerRewardModifier> PlayerRewardModifiers { get; set; } = [];

    /// <summary>What the match adds to the game's own statistics. A key that starts with "Highest" is a record to beat.</summary>
    public List<Dictionary<string, long>> Statistics { get; set; } = [];

    /// <summary>
    /// The players for whom a bot has played since the match began, in the statuses' order. Read in the frame that seats
    /// them, by a plain loop, where a query's filter over the statuses had the runtime compile its iterator there.
    /// </summary>
    public List<string> AgentsFromBeginning()
    {
        List<string> agents = [];
        foreach (var player in PlayerStatus)
        {
            if (player.Value == (int)CoreGamePlayerStatus.AgentFromBeginning)
                agents.Add(player.Key);
        }
        return agents;
    }
}
