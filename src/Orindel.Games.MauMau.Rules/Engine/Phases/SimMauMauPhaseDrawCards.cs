/*
 * Picks the phase that follows a draw from the state of the draw and discard piles, then clears
 * what the draw has settled for the drawing player.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>After a draw: play on, reshuffle an empty draw pile, or end the round when nothing is left to draw.</summary>
public static class SimMauMauPhaseDrawCards
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        // Reason and drawer are read before the handlers run, because those receive the round and
        // may change it.
        var reason = round.DrawCardReason;
        var drawer = round.CardsToDrawPlayerIndex;
        // A reshuffle needs a discard besides the top card, which has to stay; with only that one
        // left, the round ends.
        if (!round.IsDrawPileEmpty)
            SimMauMauHelper.HandleNextPhaseAfterCardsDrawn(round, ref phase);
        else if (round.NumberOfCardsAtLocation(SimMauMauCardLocation.Discard) > 1)
        {
            phase = SimMauMauPhase.Reshuffle;
            round.CurrentPlayer = SimPlayer.Transition;
        }
        else
            SimMauMauHelper.HandleRoundOver(round, ref phase);

        round.ResetAnnounceLastCard(drawer);
        if (reason == DrawCardReason.HasNoDraw2CardsOption)
            round.NumberOfStackedDraw2Cards = 0;
    }
}
