/*
 * Answers a revoked board with the moves that are open again to the active player.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class BoardRevokedMessageValue : SnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public List<MoveCardAction>? AllowedMoveCardActions { get; set; }

    /// <summary>
    /// Written even when false, whatever the serializer's general setting for defaults.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsMeldExtensionAllowed { get; set; }
}
