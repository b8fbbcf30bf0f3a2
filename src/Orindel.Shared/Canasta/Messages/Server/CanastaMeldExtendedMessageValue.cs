using System.ComponentModel;
using Newtonsoft.Json;
using Orindel.Shared.Canasta.Messages.Shared;

namespace Orindel.Shared.Canasta.Messages.Server;

public sealed class CanastaMeldExtendedMessageValue : CanastaSnapshotGameServerMessageValue, ICreateMeldAllowedProvider
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public CanastaMoveCardAction? ExtendMeldAction { get; set; }
    public bool IsCreateMeldAllowed { get; set; }
    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }

    [JsonProperty(DefaultValueHandling = DefaultValueHandling.Include)]
    public bool IsAutoMove { get; set; }
}
