using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The first discard card takes effect as if the dealer had played it.</summary>
public static class SimMauMauPhaseDealOver
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.CurrentPlayer = SimPlayer.FromInt(round.DealingPlayerIndex);
        SimMauMauHelper.HandleTopCardStateOnDiscardPile(round.TopDiscardCard, round, ref phase);
    }
}
