/*
 * Keeps a chat message's content; sender and time belong to its holder.
 */
namespace Orindel.Shared.CoreGame.History;

public sealed class CoreGameHistoryChatMessage
{
    public string? Context { get; set; }
    public string? Key { get; set; }
}
