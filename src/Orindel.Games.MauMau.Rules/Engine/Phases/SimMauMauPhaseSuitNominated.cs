/*
 * Restores the nominator as current player, since the turn stood at Transition, and steps on from
 * there. LastNominatedSuit is kept, so Play can hold the next player to it.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The player after the nominator plays on the nominated suit.</summary>
public static class SimMauMauPhaseSuitNominated
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.CurrentPlayer = SimPlayer.FromInt(round.NominateSuitPlayerIndex);
        round.SetNextPlayer();
        phase = SimMauMauPhase.Play;
    }
}
