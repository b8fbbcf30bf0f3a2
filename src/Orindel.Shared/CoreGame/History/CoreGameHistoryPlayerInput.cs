/*
 * Records one event from a player's connection, with the player or chat message it may carry.
 */
namespace Orindel.Shared.CoreGame.History;

public sealed class CoreGameHistoryPlayerInput
{
    public DateTime TimeStamp { get; set; }
    public string? PlayerId { get; set; }
    public string? ConnectionId { get; set; }
    /// <summary>
    /// Set explicitly, since the enum's default of 0 would read as Connect.
    /// </summary>
    public CoreGameHistoryMessageType HistoryMessage { get; set; } = CoreGameHistoryMessageType.Unknown;
    public CoreGamePlayerMessage? PlayerMessage { get; set; }
    public CoreGameHistoryChatMessage? ChatMessage { get; set; }
}
