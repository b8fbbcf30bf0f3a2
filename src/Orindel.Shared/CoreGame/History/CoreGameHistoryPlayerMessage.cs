/*
 * Keeps a player's message for the history, with its content as a JSON tree instead of byte
 * arrays.
 */
using Newtonsoft.Json.Linq;

namespace Orindel.Shared.CoreGame.History;

public sealed class CoreGameHistoryPlayerMessage
{
    public CoreGamePlayerMessageType MessageType { get; set; }
    public int PreviousStepIndex { get; set; }
    public JToken? Message { get; set; }
    public bool WasRequestedByHuman { get; set; }
}
