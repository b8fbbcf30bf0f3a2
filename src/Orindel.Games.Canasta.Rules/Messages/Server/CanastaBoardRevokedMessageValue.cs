/*
 * Reports a revoked board on top of the shared snapshot, with the active player and the card moves
 * now allowed.
 */
using System.ComponentModel;
using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

public sealed class CanastaBoardRevokedMessageValue : CanastaSnapshotGameServerMessageValue
{
    [DefaultValue(-1)]
    public int ActivePlayerIndex { get; set; } = -1;

    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }
}
