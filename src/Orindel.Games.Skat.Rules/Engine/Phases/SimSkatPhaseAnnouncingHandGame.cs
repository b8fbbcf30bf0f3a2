using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The declarer plays from the hand or takes the skat. In Ramsch each player in turn may take it or pass it on.</summary>
public static class SimSkatPhaseAnnouncingHandGame
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(SimSkatAnnounceHandGameAction.HandGame, SimSkatAnnounceHandGameAction.TakeSkat);

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        var choice = (SimSkatAnnounceHandGameAction)action.Value;
        if (choice is not (SimSkatAnnounceHandGameAction.HandGame or SimSkatAnnounceHandGameAction.TakeSkat))
            throw SimSkatActions.Invalid(action);

        var player = round.CurrentPlayer.Value;
        round.AnnouncedHandGame[player] = choice;
        if (choice == SimSkatAnnounceHandGameAction.TakeSkat)
        {
            round.WithdrawnSkatCards.Clear();
            foreach (var card in round.CurrentCardsInSkat())
            {
                round.WithdrawnSkatCards.Add(card);
                round.CardLocations[card] = round.SeatOf(player);
            }
            phase = SimSkatPhase.AnnouncingDiscardSkat;
            return;
        }

        if (!round.IsRamschGame)
        {
            phase = SimSkatPhase.AnnouncingGameType;
            return;
        }

        PassOnInRamsch(round, ref phase);
    }

    /// <summary>The next player decides; when the turn is back at the forehand, the forehand leads.</summary>
    internal static void PassOnInRamsch(SimSkatRound round, ref SimSkatPhase phase)
    {
        round.SetNextPlayer();
        phase =
            round.CurrentPlayer == round.PlayerOn(SimSkatCardLocation.Forehand)
                ? SimSkatPhase.Play
                : SimSkatPhase.AnnouncingHandGame;
    }
}
