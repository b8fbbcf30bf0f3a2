using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>
/// An opponent claimed the rest. The partner answers first and lays the claimer's cards open; then the declarer gives
/// up, or refuses and the opponents must take every trick that is left.
/// </summary>
public static class SimSkatPhasePlayTeamPlayOpen
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(SimSkatPlayAction.AcceptPlayOpen, SimSkatPlayAction.DenyPlayOpen);

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        var answer = (SimSkatPlayAction)action.Value;
        if (answer is not (SimSkatPlayAction.AcceptPlayOpen or SimSkatPlayAction.DenyPlayOpen))
            return;

        if (round.CurrentPlayer != round.SoloPlayer)
        {
            var claimer = SimPlayer.FromInt(
                SimSkatHelper.OtherTeamPlayerIndex(round.CurrentPlayer.Value, round.SoloPlayer.Value)
            );
            if (answer == SimSkatPlayAction.DenyPlayOpen)
            {
                phase = SimSkatPhase.Play;
                round.CurrentPlayer = claimer;
                return;
            }
            round.OpenedPlayer = claimer;
            round.CurrentPlayer = round.SoloPlayer;
            return;
        }

        if (answer == SimSkatPlayAction.AcceptPlayOpen)
        {
            // Conceding to the claim counts for no tracking counter.
            round.ScoreEarlyGiftRestSoloPlayer(SimSkatPhase.Unknown);
            SimSkatActions.EndEarly(round, ref phase);
            return;
        }

        round.RestIsMinePlayed = true;
        phase = SimSkatPhase.Play;
        round.CurrentPlayer = round.OpenedPlayer;
        if (!round.IsNullGame)
            round.AnnouncedRestIsMinePlayer = round.OpenedPlayer;
    }
}
