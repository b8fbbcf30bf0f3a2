/*
 * Counts up from Unknown at -1, which makes Connect 0.
 */
namespace Orindel.Shared.CoreGame.History;

public enum CoreGameHistoryMessageType
{
    Unknown = -1,
    Connect,
    Disconnect,
    ReadyToStart,
    PlayerMessage,
    ServerMessage,
    ChatMessage,
}
