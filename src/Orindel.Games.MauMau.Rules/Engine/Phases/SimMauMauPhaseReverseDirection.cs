/*
 * Gives the turn to the player stored in ReverseDirectionPlayerIndex and reopens Play. The
 * direction flag is not touched here, so that index must already name the player who is to act.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The turn goes on the other way round.</summary>
public static class SimMauMauPhaseReverseDirection
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.CurrentPlayer = SimPlayer.FromInt(round.ReverseDirectionPlayerIndex);
        phase = SimMauMauPhase.Play;
    }
}
