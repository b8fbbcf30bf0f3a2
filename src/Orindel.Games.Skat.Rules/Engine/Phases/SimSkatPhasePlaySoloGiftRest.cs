/*
 * Collects both opponents' answers to the declarer's offer in one call. Agreement scores the round
 * and ends it early, and anything else resumes play.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The declarer offered to give up the rest; it ends only when both opponents agree.</summary>
public static class SimSkatPhasePlaySoloGiftRest
{
    public static List<SimAction> LegalActions(SimSkatRound round, SimPlayer player) =>
        SimSkatActions.IsAsked(round, player)
            ? SimSkatActions.Of(SimSkatPlayAction.AcceptGiftRest, SimSkatPlayAction.DenyGiftRest)
            : [];

    public static void ApplyActions(SimSkatRound round, List<SimAction> actions, ref SimSkatPhase phase)
    {
        if (
            round
                .Opponents()
                .All(player => SimSkatActions.AnswerOf(actions, player) == (int)SimSkatPlayAction.AcceptGiftRest)
        )
        {
            round.ScoreEarlyGiftRestSoloPlayer(SimSkatPhase.PlayEarlyExit);
            SimSkatActions.EndEarly(round, ref phase);
            return;
        }

        // The offer was made in place of a card, so the declarer is still to play.
        // GiftRestRequested stays set, which keeps the offer from being made again.
        phase = SimSkatPhase.Play;
        round.CurrentPlayer = round.SoloPlayer;
    }
}
