using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

/// <summary>Tells the mover alone that a move was refused, with what they may do instead.</summary>
public sealed class CanastaInvalidRequestMessageValue : CanastaSnapshotGameServerMessageValue
{
    public int ActivePlayerIndex { get; set; }
    public List<CanastaDrawCardAction>? DrawCardActions { get; set; }
    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }
    public string? InvalidMessageKey { get; set; }
}
