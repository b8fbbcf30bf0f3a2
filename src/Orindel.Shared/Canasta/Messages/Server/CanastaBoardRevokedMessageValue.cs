using System.ComponentModel;
using Orindel.Shared.Canasta.Messages.Shared;

namespace Orindel.Shared.Canasta.Messages.Server;

public sealed class CanastaBoardRevokedMessageValue : CanastaSnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }
}
