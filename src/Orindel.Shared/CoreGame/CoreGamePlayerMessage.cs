namespace Orindel.Shared.CoreGame;

/// <summary>A move or a notice from a client to the game server.</summary>
public sealed class CoreGamePlayerMessage
{
    public CoreGamePlayerMessageType MessageType { get; set; }

    /// <summary>The last step the client had applied when the player moved.</summary>
    public int PreviousStepIndex { get; set; }
    public string? SourceMatchId { get; set; }
    public string? SourcePlayerId { get; set; }
    public List<byte[]>? Actions { get; set; }
    public string? Data { get; set; }
    public bool WasRequestedByHuman { get; set; }
    public bool ResetPlayerStatus { get; set; }
}
