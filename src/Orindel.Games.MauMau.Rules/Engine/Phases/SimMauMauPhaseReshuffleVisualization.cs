/*
 * Only advances the phase: SimMauMauPhaseReshuffle has already moved the cards, and
 * SimMauMauPhaseReshuffleOver resumes the draw after this stop.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The table shows the reshuffle.</summary>
public static class SimMauMauPhaseReshuffleVisualization
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        phase = SimMauMauPhase.ReshuffleOver;
    }
}
