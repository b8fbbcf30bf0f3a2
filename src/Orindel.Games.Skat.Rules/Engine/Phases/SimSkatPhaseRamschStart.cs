using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

public static class SimSkatPhaseRamschStart
{
    public static List<SimAction> LegalActions(SimSkatRound round, SimPlayer player) =>
        SimSkatActions.IsAsked(round, player) ? SimSkatActions.Of(SimSkatTransitionAction.Continue) : [];

    /// <summary>Once everyone has seen it, the forehand decides first whether to take the skat.</summary>
    public static void ApplyActions(SimSkatRound round, List<SimAction> actions, ref SimSkatPhase phase)
    {
        phase = SimSkatPhase.AnnouncingHandGame;
        round.SetPlayerForehand();
    }
}
