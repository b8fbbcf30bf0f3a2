/*
 * Offers four consecutive action values starting at Diamonds, one per suit, and stores the chosen
 * suit for SimMauMauPhasePlay to enforce. The nominator is remembered too, because
 * SimMauMauPhaseSuitNominated counts the next turn from there.
 */
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.MauMau.Rules.Engine.Phases;

/// <summary>The player of a nominate-suit card names the suit that must follow.</summary>
public static class SimMauMauPhaseNominateSuit
{
    public static List<SimAction> LegalActions(SimMauMauRoundData round) =>
        [
            .. Enumerable
                .Range((int)SimMauMauNominateSuitAction.Diamonds, SimMauMauState.NumSuits)
                .Select(SimAction.FromInt),
        ];

    public static void ApplyAction(SimMauMauRoundData round, SimAction action, ref SimMauMauPhase phase)
    {
        round.LastNominatedSuit = (SimMauMauSuitValue)SimMauMauHelper.GetSuitValueFromNominateSuitAction(action.Value);
        // Must precede the change to Transition below, since Player is read from CurrentPlayer.
        round.NominateSuitPlayerIndex = round.Player;
        phase = SimMauMauPhase.SuitNominated;
        round.CurrentPlayer = SimPlayer.Transition;
    }
}
