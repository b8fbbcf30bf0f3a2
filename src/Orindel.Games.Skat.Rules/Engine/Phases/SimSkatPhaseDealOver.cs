/*
 * Waits for one Continue after the deal, then opens either the grand hand question or the bidding.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

public static class SimSkatPhaseDealOver
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(SimSkatTransitionAction.Continue);

    /// <summary>A forced Ramsch round asks for a grand hand first; any other round is bid.</summary>
    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        if (action.Value != (int)SimSkatTransitionAction.Continue)
            throw SimSkatActions.Invalid(action);

        if (round.Ramsch)
        {
            phase = SimSkatPhase.AnnouncingGrandHand;
            // AnnouncingGrandHand recognises its end by the turn coming back to the forehand, so
            // it has to start there.
            round.SetPlayerForehand();
            return;
        }

        phase = SimSkatPhase.Bidding;
        round.OnBiddingStartEvent.Trigger();
    }
}
