/*
 * Reports a draw on top of the shared snapshot, with any red three replacements and the moves now
 * open to the player. The two provider interfaces let code read the replacements and the meld
 * permission without knowing this type.
 */
using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaCardDrawnMessageValue
    : CanastaSnapshotGameServerMessageValue,
        ICanastaBonusCardsProvider,
        ICreateMeldAllowedProvider
{
    /// <summary>
    /// Attribute and initializer must agree: if defaults are omitted, -1 is dropped and restored on
    /// reading, while player 0 is still written.
    /// </summary>
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public CanastaDrawCardAction? DrawCardAction { get; set; }
    public CanastaEnforcedDrawFromDiscardAction? EnforcedDrawFromDiscardAction { get; set; }
    public List<RedThreeReplacement>? RedThreeReplacements { get; set; }
    public bool IsCreateMeldAllowed { get; set; }
    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }
}
