/*
 * Reports a new meld on top of the shared snapshot, with the moves that are allowed or enforced
 * after it.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaMeldCreatedMessageValue : CanastaSnapshotGameServerMessageValue, ICreateMeldAllowedProvider
{
    /// <summary>
    /// The attribute only declares the default and the initializer sets it; change both together,
    /// or an omitted value would be read back wrongly.
    /// </summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public CanastaCreateMeldAction? CreateMeldAction { get; set; }
    public bool IsCreateMeldAllowed { get; set; }
    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }

    /// <summary>The moves that follow when the meld lets the player go out.</summary>
    public List<CanastaMoveCardAction>? EnforcedMoveCardActions { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }
}
