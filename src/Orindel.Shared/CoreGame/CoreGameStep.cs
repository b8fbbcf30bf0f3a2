using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Shared.CoreGame;

/// <summary>One step of a match as the server sends it to one seat.</summary>
public sealed class CoreGameStep
{
    /// <summary>Counts from 0 without gaps.</summary>
    public int Index { get; set; }
    public CoreGameRandom.RandomState RandomState { get; set; }
    public int PlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public int TargetPlayerIndex { get; set; } = SimPlayer.Invalid.Value;

    /// <summary>One compressed <see cref="GameServerMessage"/>, or a simulation game's integer actions.</summary>
    public List<byte[]> Messages { get; set; } = [];
    public string? Data { get; set; }
    public int NextPlayerIndex { get; set; } = SimPlayer.Invalid.Value;
    public List<int> NextSimultaneousPlayerIndices { get; set; } = [];
    public List<byte[]> NextLegalActions { get; set; } = [];
    public List<byte[]> ClientDataModelPatches { get; set; } = [];
    public List<byte[]> ClientDataModelHashes { get; set; } = [];
    public List<string> LastClientDataModels { get; set; } = [];
    public List<DateTime> LastAppliedTimeStamps { get; set; } = [];
    public List<DateTime> TimeoutTimeStamps { get; set; } = [];
    public List<DateTime> NextTimeStamps { get; set; } = [];
    public bool WasRequestedByHuman { get; set; }
    public bool ResetPlayerStatus { get; set; }
    public int AgentPlayMs { get; set; }
    public int TimeoutMs { get; set; }
    public DateTime TimeStamp { get; set; }

    /// <summary>Apply without animation or sound: the player is catching up after a rejoin.</summary>
    public bool MoveInstant { get; set; }
    public string? SourceServerInstanceId { get; set; }
}
