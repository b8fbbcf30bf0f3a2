/*
 * Carries both ends of a phase change, so a client can react to the pair; Unknown means not set.
 */
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Rules.Messages.Game;

/// <summary>A phase ended and another began.</summary>
public sealed class PhaseChangedMessageValue : IGameServerMessageValue
{
    public SimSkatPhase LastPhase { get; set; } = SimSkatPhase.Unknown;
    public SimSkatPhase Phase { get; set; } = SimSkatPhase.Unknown;
}
