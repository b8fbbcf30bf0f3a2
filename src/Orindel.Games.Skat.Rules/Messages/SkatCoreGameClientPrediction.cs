namespace Orindel.Games.Skat.Rules.Messages;

/// <summary>What follows when the receiving player sends the action: who acts next, and that turn's time limit.</summary>
public sealed class SkatCoreGameClientPrediction
{
    public int NextPlayerIndex { get; set; } = -3;
    public int NextTimeoutMs { get; set; }
}
