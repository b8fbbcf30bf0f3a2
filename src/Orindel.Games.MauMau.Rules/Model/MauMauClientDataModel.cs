using Newtonsoft.Json;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Model;

/// <summary>What one player may see of the match, with the actions that player may take next; the server writes it.</summary>
public sealed class MauMauClientDataModel
{
    public List<MauMauCoreGameRoundInfo> Round { get; set; } = [];
    public List<string>? PlayerOrder { get; set; }
    public int RoundIndex { get; set; }
    public int NumberOfRounds { get; set; }
    public int LocalPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public int NumberOfPlayers { get; set; }
    public SimMauMauPhase LastPhase { get; set; } = SimMauMauPhase.Unknown;
    public SimMauMauPhase Phase { get; set; } = SimMauMauPhase.Unknown;
    public List<int> CurrentPlayerIndices { get; set; } = [];

    /// <summary>Keyed by the action in decimal; nothing else is allowed.</summary>
    public Dictionary<string, MauMauCoreGameClientPrediction> LegalActionsClientPrediction { get; set; } = [];

    // The helpers are not part of the text: a reader would fill the current round twice.
    [JsonIgnore]
    public MauMauCoreGameRoundInfo? CurrentRound =>
        RoundIndex >= 0 && RoundIndex < Round.Count ? Round[RoundIndex] : null;

    [JsonIgnore]
    public bool IsLocalPlayersTurn => CurrentPlayerIndices.Contains(LocalPlayerIndex);

    [JsonIgnore]
    public bool IsItMultiplePlayersTurn => CurrentPlayerIndices.Count > 1;

    public bool IsPlayersTurn(int playerIndex) => CurrentPlayerIndices.Contains(playerIndex);
}

public sealed class MauMauCoreGameClientPrediction
{
    public int NextPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public int NextTimeoutMs { get; set; }
}
