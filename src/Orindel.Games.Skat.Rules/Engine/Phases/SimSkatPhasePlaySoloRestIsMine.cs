using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

/// <summary>The declarer claimed the rest with open cards; refused, play goes on open.</summary>
public static class SimSkatPhasePlaySoloRestIsMine
{
    public static List<SimAction> LegalActions(SimSkatRound round, SimPlayer player) =>
        SimSkatActions.IsAsked(round, player)
            ? SimSkatActions.Of(SimSkatPlayAction.AcceptRestIsMine, SimSkatPlayAction.DenyRestIsMine)
            : [];

    /// <summary>Under pub rules a refused declarer short of 61 points must then take every trick.</summary>
    public static void ApplyActions(
        SimSkatRound round,
        List<SimAction> actions,
        ref SimSkatPhase phase,
        bool isKneipenRuleset
    )
    {
        if (
            round
                .Opponents()
                .All(player => SimSkatActions.AnswerOf(actions, player) == (int)SimSkatPlayAction.AcceptRestIsMine)
        )
        {
            round.ScoreEarlyGiftRestTeamPlayer(SimSkatPhase.PlaySoloRestIsMine);
            SimSkatActions.EndEarly(round, ref phase);
            return;
        }

        round.RestIsMinePlayed = true;
        phase = SimSkatPhase.Play;
        round.CurrentPlayer = round.SoloPlayer;
        if (isKneipenRuleset && round.PointsSolo <= 60 && !round.IsNullGame)
            round.AnnouncedRestIsMinePlayer = round.SoloPlayer;
    }
}
