namespace Orindel.Games.Rummy.Rules.Messages.Server;

public sealed class InvalidRequestMessageValue : SnapshotGameServerMessageValue
{
    public int ActivePlayerIndex { get; set; } = -1;
    public List<DrawCardAction>? DrawCardActions { get; set; }
    public List<MoveCardAction>? AllowedMoveCardActions { get; set; }
    public bool IsMeldExtensionAllowed { get; set; }
    public bool HadBoardInteractionThisTurn { get; set; }
    public string? InvalidMessageKey { get; set; }

    /// <summary>Present only when the turn's time was renewed: its start and new deadline.</summary>
    public DateTime? TimeStampNow { get; set; }
    public DateTime? TimeStampTimeOut { get; set; }
}
