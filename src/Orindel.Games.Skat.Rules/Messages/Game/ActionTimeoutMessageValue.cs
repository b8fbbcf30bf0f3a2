using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>Who is to act now and until when, and what each action the receiving seat may send leads to.</summary>
public sealed class ActionTimeoutMessageValue : IGameServerMessageValue
{
    /// <summary>When the current turn's countdown began.</summary>
    public DateTime LastAppliedTimeStamp { get; set; }

    /// <summary>When the current turn's countdown ends.</summary>
    public DateTime TimeoutTimeStamp { get; set; }

    /// <summary>After this the client drops a choice instead of sending it.</summary>
    public DateTime NextTimeStamp { get; set; }

    /// <summary>More than one during a simultaneous decision.</summary>
    public List<int> CurrentPlayerIndices { get; set; } = [];
    public SimSkatPhase Phase { get; set; } = SimSkatPhase.Unknown;

    /// <summary>Keyed by the action id in decimal digits.</summary>
    public Dictionary<string, SkatCoreGameClientPrediction> LegalActionsClientPrediction { get; set; } = [];
}
