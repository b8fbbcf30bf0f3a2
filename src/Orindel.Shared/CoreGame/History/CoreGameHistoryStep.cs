/*
 * Records one entry of a match's history, from either side: a player's message, a chat message or
 * the server's messages as JSON, each null when absent.
 */
using Newtonsoft.Json.Linq;

namespace Orindel.Shared.CoreGame.History;

public sealed class CoreGameHistoryStep
{
    public DateTime TimeStamp { get; set; }
    public string? PlayerId { get; set; }
    public string? ConnectionId { get; set; }
    /// <summary>
    /// Starts at Unknown, so an entry left unset does not pass for a Connect.
    /// </summary>
    public CoreGameHistoryMessageType MessageType { get; set; } = CoreGameHistoryMessageType.Unknown;
    public CoreGameHistoryPlayerMessage? PlayerMessage { get; set; }
    public CoreGameHistoryChatMessage? ChatMessage { get; set; }
    public JToken? GameServerMessages { get; set; }
    public List<CoreGamePlayerStatus>? PlayerStatus { get; set; }
}
