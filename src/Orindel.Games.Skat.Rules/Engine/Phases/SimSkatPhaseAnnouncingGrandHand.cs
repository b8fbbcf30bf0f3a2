/*
 * Asks the players one after another, starting at the forehand. The first to choose a grand hand
 * becomes declarer and goes straight to the multiplier. If nobody does, the game is Ramsch and all
 * players are addressed together in RamschStart.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>Opens a forced Ramsch round: from the forehand on, a player may take it over as a grand from the hand.</summary>
public static class SimSkatPhaseAnnouncingGrandHand
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(SimSkatAnnounceGrandHandAction.GrandHand, SimSkatAnnounceGrandHandAction.Ramsch);

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        switch ((SimSkatAnnounceGrandHandAction)action.Value)
        {
            // This one choice replaces the hand game and game type phases, so it must set here
            // what they would have set: the declarer, the hand game, the game type and the tops.
            case SimSkatAnnounceGrandHandAction.GrandHand:
                var player = round.CurrentPlayer.Value;
                round.SoloPlayer = round.CurrentPlayer;
                round.AnnouncedHandGame[player] = SimSkatAnnounceHandGameAction.HandGame;
                round.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Grand;
                round.CardsAtPlayer(player, round.SoloPlayerTopsCards);
                round.NumTopsAnnounced = SimSkatHelper.CalculateTops(
                    round.SoloPlayerTopsCards,
                    SimSkatAnnounceGameTypeAction.Grand,
                    out _
                );
                phase = SimSkatPhase.AnnouncingMultiplier;
                break;
            case SimSkatAnnounceGrandHandAction.Ramsch:
                round.SetNextPlayer();
                // The turn moves on before this test, so the refusals of forehand and midhand stay
                // in the phase and the rearhand's ends it.
                if (round.CurrentPlayer != round.PlayerOn(SimSkatCardLocation.Forehand))
                    break;
                round.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Ramsch;
                phase = SimSkatPhase.RamschStart;
                round.SetSimultaneousPlayerAll();
                break;
        }
    }
}
