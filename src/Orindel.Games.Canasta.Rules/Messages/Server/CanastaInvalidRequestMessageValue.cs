using Orindel.Games.Canasta.Rules.Messages.Shared;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

/// <summary>
/// Tells the mover alone that a move was refused, with what they may do instead; or, with the turn's times, that the
/// turn of a player who came back near its end has been given time to move.
/// </summary>
public sealed class CanastaInvalidRequestMessageValue : CanastaSnapshotGameServerMessageValue
{
    public int ActivePlayerIndex { get; set; }
    public List<CanastaDrawCardAction>? DrawCardActions { get; set; }
    public List<CanastaMoveCardAction>? AllowedMoveCardActions { get; set; }
    public string? InvalidMessageKey { get; set; }

    /// <summary>Present only when the turn's time was renewed: its start and new deadline.</summary>
    public DateTime? TimeStampNow { get; set; }
    public DateTime? TimeStampTimeOut { get; set; }
}
