/*
 * Translates a bidding action into an event on the round's chart, which holds the course of the
 * bidding. Legal actions depend on whether the current player's seat is the bidding or the
 * listening one; any other seat gets none.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The bidder says the next value or passes; the listener holds or passes. The round's chart decides.</summary>
public static class SimSkatPhaseBidding
{
    public static List<SimAction> LegalActions(SimSkatRound round)
    {
        var seat = round.SeatOf(round.CurrentPlayer.Value);
        return seat == round.BiddingLocation ? SimSkatActions.Of(SimSkatBiddingAction.Pass, SimSkatBiddingAction.Bid)
            : seat == round.ListeningLocation
                ? SimSkatActions.Of(SimSkatBiddingAction.Pass, SimSkatBiddingAction.Accept)
            : [];
    }

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        var chartEvent = (SimSkatBiddingAction)action.Value switch
        {
            SimSkatBiddingAction.Accept => round.OnBiddingAcceptEvent,
            SimSkatBiddingAction.Bid => round.OnBiddingBidEvent,
            SimSkatBiddingAction.Pass => round.OnBiddingPassEvent,
            _ => throw SimSkatActions.Invalid(action),
        };
        // The phase travels to the chart and back through this property. It is loaded before the
        // trigger so that an event that leaves it alone also leaves the phase unchanged.
        round.BiddingPhaseChange = phase;
        chartEvent.Trigger();
        phase = round.BiddingPhaseChange;
    }
}
