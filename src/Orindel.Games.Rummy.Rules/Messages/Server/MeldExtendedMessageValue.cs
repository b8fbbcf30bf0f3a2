/*
 * Reports a card added to a meld. The action also covers a joker exchange, through its
 * ReplacedJokerCardId.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class MeldExtendedMessageValue : SnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }
    public MoveCardAction ExtendMeldAction { get; set; } = null!;
    public List<MoveCardAction>? AllowedMoveCardActions { get; set; }

    /// <summary>
    /// Written even when false, regardless of the serializer's default handling.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }
}
