/*
 * Relabels the discards as draw cards, leaving the top one so that play still has a card to match.
 * No order is set here, because SimMauMauRoundData shuffles whenever cards are taken from the
 * pile.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>Every discard but the top card goes back to the draw pile.</summary>
public static class SimMauMauPhaseReshuffle
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        for (var card = 0; card < SimMauMauRoundData.NumCards; card++)
            if (round.CardLocations[card] == SimMauMauCardLocation.Discard && card != round.TopDiscardCard)
                round.CardLocations[card] = SimMauMauCardLocation.Draw;
        phase = SimMauMauPhase.ReshuffleVisualization;
    }
}
