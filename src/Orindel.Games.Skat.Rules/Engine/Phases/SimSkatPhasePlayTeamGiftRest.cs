/*
 * Handles the partner's answer to an opponent's offer. The partner is the current player here, and
 * the declarer has no say and gets no legal actions.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>An opponent offered to give up the rest; the partner agrees, or play goes on.</summary>
public static class SimSkatPhasePlayTeamGiftRest
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        round.CurrentPlayer != round.SoloPlayer
            ? SimSkatActions.Of(SimSkatPlayAction.AcceptGiftRest, SimSkatPlayAction.DenyGiftRest)
            : [];

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        switch ((SimSkatPlayAction)action.Value)
        {
            case SimSkatPlayAction.DenyGiftRest:
                phase = SimSkatPhase.Play;
                // Switching to the other opponent a second time returns the turn to the one who
                // made the offer and still has to play a card.
                round.SetOtherTeamPlayer();
                break;
            case SimSkatPlayAction.AcceptGiftRest:
                round.ScoreEarlyGiftRestTeamPlayer(SimSkatPhase.PlayTeamGiftRest);
                SimSkatActions.EndEarly(round, ref phase);
                break;
        }
    }
}
