/*
 * Reports a meld that was laid down, by the player or automatically, with the moves allowed
 * afterwards.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class MeldCreatedMessageValue : SnapshotGameServerMessageValue
{
    /// <summary>
    /// An unset index is 0 and would point to the first player.
    /// </summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public CreateMeldAction CreateMeldAction { get; set; } = null!;
    public List<MoveCardAction>? AllowedMoveCardActions { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }

    /// <summary>
    /// Include keeps false in the JSON.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsMeldExtensionAllowed { get; set; }
}
