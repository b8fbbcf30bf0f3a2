using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The drawing player takes what is still owed, or the draw ends as any other.</summary>
public static class SimMauMauPhaseReshuffleOver
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        if (round.NumberOfLeftOverCards < 1)
            SimMauMauHelper.HandleNextPhaseAfterCardsDrawn(round, ref phase);
        else
            SimMauMauHelper.HandleDrawCards(round, ref phase, round.DrawCardReason, round.CardsToDrawPlayerIndex);
    }
}
