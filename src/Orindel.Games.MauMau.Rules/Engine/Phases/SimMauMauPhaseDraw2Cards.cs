/*
 * Hands the turn to the player stored in Draw2CardsPlayerIndex and reopens Play. The stack count
 * is left alone, so SimMauMauPhasePlay still limits that player to cards of the top card's rank.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The next player answers the draw-two chain, or draws.</summary>
public static class SimMauMauPhaseDraw2Cards
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) => SimMauMauPhaseContinue.LegalActions(round);

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.CurrentPlayer = SimPlayer.FromInt(round.Draw2CardsPlayerIndex);
        phase = SimMauMauPhase.Play;
    }
}
