/*
 * Settles the contra question in one call, once the players in SimultaneousPlayerIndices have
 * answered. A contra gives the turn to the declarer in AnnouncingRe, and without one play starts
 * at once.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The eligible opponents answer at once; one contra is enough, and the declarer may answer it with re.</summary>
public static class SimSkatPhaseAnnouncingContra
{
    public static List<SimAction> LegalActions(SimSkatRound round, SimPlayer player) =>
        SimSkatActions.IsAsked(round, player)
            ? SimSkatActions.Of(SimSkatAnnounceContraReAction.PassContra, SimSkatAnnounceContraReAction.Contra)
            : [];

    public static void ApplyActions(SimSkatRound round, List<SimAction> actions, ref SimSkatPhase phase)
    {
        // Looks only at the players who were asked. A list too short to hold a player's index
        // reads as not participated.
        var contra = round.SimultaneousPlayerIndices.Any(player =>
            SimSkatActions.AnswerOf(actions, player) == (int)SimSkatAnnounceContraReAction.Contra
        );
        if (!contra)
        {
            SimSkatActions.StartPlay(round, ref phase);
            return;
        }

        round.AnnouncedContraRe = SimSkatAnnounceContraReAction.Contra;
        phase = SimSkatPhase.AnnouncingRe;
        round.CurrentPlayer = round.SoloPlayer;
    }
}
