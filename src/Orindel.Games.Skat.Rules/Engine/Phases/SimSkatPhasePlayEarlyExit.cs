using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>After a round ended early, one Continue leads to the round's result, or to the game's after the last.</summary>
public static class SimSkatPhasePlayEarlyExit
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(SimSkatTransitionAction.Continue);

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        if (action.Value != (int)SimSkatTransitionAction.Continue)
            throw SimSkatActions.Invalid(action);
        EndRound(round, ref phase);
    }

    internal static void EndRound(SimSkatRound round, ref SimSkatPhase phase)
    {
        if (round.IsLast)
        {
            phase = SimSkatPhase.GameOver;
            round.CurrentPlayer = SimPlayer.Terminal;
            return;
        }

        phase = SimSkatPhase.RoundOver;
        round.SetSimultaneousPlayerAll();
    }
}
