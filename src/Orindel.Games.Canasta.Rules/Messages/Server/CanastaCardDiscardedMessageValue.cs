/*
 * Reports a discard on top of the shared snapshot.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaCardDiscardedMessageValue : CanastaSnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public CanastaMoveCardAction? DiscardCardAction { get; set; }

    /// <summary>
    /// Include writes the flag even when it is false, whatever the serializer's general setting for
    /// default values.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }
}
