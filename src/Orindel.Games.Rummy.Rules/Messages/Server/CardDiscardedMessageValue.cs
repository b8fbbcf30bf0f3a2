/*
 * Reports a discard, by the player or as an automatic move, on top of the shared snapshot data.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class CardDiscardedMessageValue : SnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public MoveCardAction DiscardCardAction { get; set; } = null!;

    /// <summary>
    /// Include keeps false in the JSON.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }
}
