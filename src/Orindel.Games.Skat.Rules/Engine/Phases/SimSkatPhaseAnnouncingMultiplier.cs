/*
 * Records the declarer's multiplier and decides whether contra is asked at all. If contra is
 * enabled and at least one opponent is eligible, those opponents are asked together; otherwise
 * play starts directly. Eligibility comes from the values reached in the bidding.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

public static class SimSkatPhaseAnnouncingMultiplier
{
    public static List<SimAction> LegalActions(SimSkatRound round) =>
        [
            .. SimSkatHelper
                .GetMultiplierChoices(round.AnnouncedHandGame[round.SoloPlayer.Value], round.AnnouncedGameType)
                .Select(choice => SimAction.FromInt((int)choice)),
        ];

    public static void ApplyAction(SimSkatRound round, SimAction action, ref SimSkatPhase phase)
    {
        var multiplier = (SimSkatAnnounceMultiplierAction)action.Value;
        if (
            multiplier
            is not (
                SimSkatAnnounceMultiplierAction.Basic
                or SimSkatAnnounceMultiplierAction.SchneiderAnnounced
                or SimSkatAnnounceMultiplierAction.SchwarzAnnounced
                or SimSkatAnnounceMultiplierAction.Ouvert
            )
        )
            throw SimSkatActions.Invalid(action);

        round.AnnouncedMultiplier = multiplier;
        var eligible = round.ContraReEnabled ? ContraEligible(round) : [];
        if (eligible.Count == 0)
        {
            SimSkatActions.StartPlay(round, ref phase);
            return;
        }

        // The contra phase reads who may answer from SimultaneousPlayerIndices, so the old entries
        // must be cleared before the eligible players go in.
        phase = SimSkatPhase.AnnouncingContra;
        round.CurrentPlayer = SimPlayer.Simultaneous;
        round.SimultaneousPlayerIndices.Clear();
        round.SimultaneousPlayerIndices.AddRange(eligible);
    }

    /// <summary>An opponent who bid may say contra; the rearhand also when one of the others went to 20.</summary>
    private static List<int> ContraEligible(SimSkatRound round)
    {
        // The 20 may also be the declarer's own bid. If the forehand declares after reaching 20, a
        // rearhand that never bid is still eligible; had the bidding stopped at 18, it would not
        // be. Any opponent with 18 or more qualifies regardless of seat.
        var values = round.BiddingValues;
        var forehandOrMidhandAt20 =
            values[round.PlayerOn(SimSkatCardLocation.Forehand).Value] >= 20
            || values[round.PlayerOn(SimSkatCardLocation.Midhand).Value] >= 20;
        return
        [
            .. round
                .Opponents()
                .Where(player =>
                    values[player] > 17
                    || (round.SeatOf(player) == SimSkatCardLocation.Rearhand && forehandOrMidhandAt20)
                ),
        ];
    }
}
