/*
 * Reports a drawn card and what the active player may do next. The snapshot data comes from the
 * base class.
 */
using System.ComponentModel;
using Newtonsoft.Json;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class CardDrawnMessageValue : SnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; }

    /// <summary>
    /// Include writes the action even when it is null.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public DrawCardAction DrawCardAction { get; set; } = null!;
    /// <summary>
    /// Null when there is no such card to report.
    /// </summary>
    public RommeCardVo? DrawnCardFromDiscard { get; set; }
    public List<MoveCardAction>? AllowedMoveCardActions { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }

    /// <summary>
    /// Sent even when false, so a reader need not infer it from a missing field.
    /// </summary>
    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsMeldExtensionAllowed { get; set; }
}
