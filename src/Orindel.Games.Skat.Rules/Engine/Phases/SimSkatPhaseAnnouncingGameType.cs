/*
 * Fixes the declarer's game and works out the tops that go with it, then moves on to the
 * multiplier. The cards used for the count stay in SoloPlayerTopsCards.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

public static class SimSkatPhaseAnnouncingGameType
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        SimSkatActions.Of(
            SimSkatAnnounceGameTypeAction.DiamondsTrump,
            SimSkatAnnounceGameTypeAction.HeartsTrump,
            SimSkatAnnounceGameTypeAction.SpadesTrump,
            SimSkatAnnounceGameTypeAction.ClubsTrump,
            SimSkatAnnounceGameTypeAction.Grand,
            SimSkatAnnounceGameTypeAction.NullGame
        );

    /// <summary>Counts the declarer's tops over the hand, and over the skat put down when it was taken.</summary>
    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        var gameType = (SimSkatAnnounceGameTypeAction)action.Value;
        // A range check, so it depends on DiamondsTrump being the lowest and NullGame the highest
        // of the offered values.
        if (gameType is < SimSkatAnnounceGameTypeAction.DiamondsTrump or > SimSkatAnnounceGameTypeAction.NullGame)
            throw SimSkatActions.Invalid(action);

        var solo = round.SoloPlayer.Value;
        round.AnnouncedGameType = gameType;
        round.CardsAtPlayer(solo, round.SoloPlayerTopsCards);
        // With the skat taken, the count covers 12 cards, the 10 held and the 2 put down. A hand
        // game counts only the 10 held.
        if (round.AnnouncedHandGame[solo] == SimSkatAnnounceHandGameAction.TakeSkat)
            round.SoloPlayerTopsCards.AddRange(round.CurrentCardsInSkat());
        round.NumTopsAnnounced = SimSkatHelper.CalculateTops(round.SoloPlayerTopsCards, gameType, out _);
        phase = SimSkatPhase.AnnouncingMultiplier;
    }
}
