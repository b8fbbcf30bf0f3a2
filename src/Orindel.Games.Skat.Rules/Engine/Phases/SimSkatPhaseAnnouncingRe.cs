/*
 * Lets the declarer answer a contra, after which play starts whatever the answer was.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

public static class SimSkatPhaseAnnouncingRe
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(SimSkatAnnounceContraReAction.PassRe, SimSkatAnnounceContraReAction.Re);

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        // Passing changes nothing here, so AnnouncedContraRe keeps the Contra set one phase
        // earlier.
        if (action.Value == (int)SimSkatAnnounceContraReAction.Re)
            round.AnnouncedContraRe = SimSkatAnnounceContraReAction.Re;
        SimSkatActions.StartPlay(round, ref phase);
    }
}
