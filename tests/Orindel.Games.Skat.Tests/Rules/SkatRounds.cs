/*
 * Writes a finished clubs round straight into a given SimSkatRound, without dealing, bidding or
 * playing, and calls ScoreUp last, once the fields it scores are in place.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Tests.Rules;

internal static class SkatRounds
{
    /// <summary>Scores a clubs game at 18 with the skat taken, every card played and two sevens left in the skat.</summary>
    public static void Scored(SimSkatRound round, int solo, int tops, int points)
    {
        round.SoloPlayer = SimPlayer.FromInt(solo);
        round.AnnouncedGameType = SimSkatAnnounceGameTypeAction.ClubsTrump;
        round.AnnouncedMultiplier = SimSkatAnnounceMultiplierAction.Basic;
        round.AnnouncedHandGame[solo] = SimSkatAnnounceHandGameAction.TakeSkat;
        round.NumTopsAnnounced = tops;
        round.BiddingStep = 1;
        Array.Fill(round.CardLocations, SimSkatCardLocation.Trick);
        round.CardLocations[SkatCards.Card("7D")] = round.CardLocations[SkatCards.Card("8D")] =
            SimSkatCardLocation.Skat;
        // Thirty cards in tricks and two in the skat make 32. The next seat, wrapping from 2 to 0,
        // gets the remaining points: 61 for the declarer leaves 59.
        round.NumCardsPlayed = 30;
        (round.Points[solo], round.Points[(solo + 1) % 3]) = (points, 120 - points);
        (round.NumTricksWon[solo], round.NumTricksWon[(solo + 1) % 3]) = (5, 5);
        round.ScoreUp(SimSkatPhase.RoundOver);
    }
}
