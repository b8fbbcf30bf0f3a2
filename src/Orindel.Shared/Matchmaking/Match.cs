/*
 * Describes one match as plain data: its settings in GameDefinition, its live state in GameStatus,
 * and maps per player beside them. PlayerOrder fixes the seats. GetPlayerIndex searches it from
 * the end, so an id listed twice yields the later seat, and an absent one yields -1, which callers
 * must check before they index a list by seat.
 */
namespace Orindel.Shared.Matchmaking;

/// <summary>The server's description of one match. Lists are by seat, maps by player id.</summary>
public sealed class Match
{
    public string Id { get; set; } = "";
    public DateTime Created { get; set; }
    public DateTime ExpireTime { get; set; }
    public DateTime ClientExpireTime { get; set; }
    public string? BackendVersion { get; set; }
    public int GameDurationMs { get; set; }
    public List<string> HumanIds { get; set; } = [];
    public List<string> HvUserIds { get; set; } = [];
    public CoreGameDefinition GameDefinition { get; set; } = new();
    public CoreGameStatus GameStatus { get; set; } = new();
    public List<string> PlayerOrder { get; set; } = [];
    public List<string> PlayerNames { get; set; } = [];
    public Dictionary<string, int> PlayerDisconnectionCount { get; set; } = [];
    public Dictionary<string, int> PlayerMatchingDurationMs { get; set; } = [];
    public Dictionary<string, int> PlayerGameDurationMs { get; set; } = [];
    public Dictionary<string, PlayerTicketInfo> PlayerTicketInfo { get; set; } = [];

    /// <summary>The player's seat, or -1.</summary>
    public int GetPlayerIndex(string playerId) => PlayerOrder.LastIndexOf(playerId);
}
