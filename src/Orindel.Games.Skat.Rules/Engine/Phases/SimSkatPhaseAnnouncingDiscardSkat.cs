/*
 * Takes the two discards in two separate calls. Only the number of cards lying in the skat tells
 * them apart, so the skat must have been emptied into the player's hand beforehand.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The player who took the skat puts two cards back; in Ramsch no jack may go.</summary>
public static class SimSkatPhaseAnnouncingDiscardSkat
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Cards(
            round
                .CardsAtPlayer(round.CurrentPlayer.Value)
                .Where(card => !round.IsRamschGame || SimSkatHelper.CardRank(card) != (int)SimSkatRankValue.Jack)
        );

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        if (!SimSkatHelper.IsCardAction(action.Value))
            throw SimSkatActions.Invalid(action);

        // The card moves before the count: the first discard sees 1 and stays in this phase, the
        // second sees 2 and leaves it.
        round.CardLocations[action.Value] = SimSkatCardLocation.Skat;
        if (round.CardsCountInSkat() < 2)
        {
            round.DiscardedSkatCard1 = action.Value;
            return;
        }

        round.DiscardedSkatCard2 = action.Value;
        if (round.IsRamschGame)
            SimSkatPhaseAnnouncingHandGame.PassOnInRamsch(round, ref phase);
        else
            phase = SimSkatPhase.AnnouncingGameType;
    }
}
