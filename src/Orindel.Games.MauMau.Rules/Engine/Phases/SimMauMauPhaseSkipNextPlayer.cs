/*
 * Steps from the skipped player to the one after, in the current direction. With four players and
 * seat 1 skipped, seat 2 plays, or seat 0 when reversed.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The skipped player misses the turn.</summary>
public static class SimMauMauPhaseSkipNextPlayer
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.CurrentPlayer = SimPlayer.FromInt(round.SkippedPlayerIndex);
        round.SetNextPlayer();
        phase = SimMauMauPhase.Play;
    }
}
