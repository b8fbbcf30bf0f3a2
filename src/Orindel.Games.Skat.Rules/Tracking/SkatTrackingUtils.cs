/*
 * Counts, on the round itself, who won as defenders, with a grand, a null, a hand game or
 * Schneider, and adds those counts up over a match. The Add methods raise arrays indexed by
 * player, most of them through CountWinningSide, and the GetSum methods read the same arrays back
 * through Sum. Nothing remembers that a round was already counted, so a repeated call counts it
 * again.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;

namespace Orindel.Games.Skat.Rules.Tracking;

/// <summary>
/// Five counters per player and round, fed while the round is scored, and their sums over a match. The winning side is
/// the declarer who won, or both opponents of a declarer who lost.
/// </summary>
public static class SkatTrackingUtils
{
    /// <summary>
    /// Credits both opponents without looking at the result, so the caller must have established
    /// that the declarer lost.
    /// </summary>
    public static void AddTrackingWonAsDefendingTeam(SimSkatRound round, SimSkatPhase phase, int soloPlayerIndex)
    {
        if (!IsRoundEnd(phase))
            return;
        for (var player = 0; player < 3; player++)
        {
            if (player != soloPlayerIndex)
                round.NumWonAsDefendingTeam[player]++;
        }
    }

    /// <summary>
    /// Only grand and null have a counter; a suit game or Ramsch leaves the round unchanged.
    /// </summary>
    public static void AddTrackingWonWithGameType(
        SimSkatRound round,
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatPhase phase,
        int soloPlayerIndex,
        bool soloPlayerWon
    )
    {
        // Rounds cut short by giving away or claiming the rest count here too, though IsRoundEnd
        // does not include those two phases.
        if (!IsRoundEnd(phase) && phase is not (SimSkatPhase.PlayTeamGiftRest or SimSkatPhase.PlaySoloRestIsMine))
            return;

        var counter = gameType switch
        {
            SimSkatAnnounceGameTypeAction.Grand => round.NumWonWithGrand,
            SimSkatAnnounceGameTypeAction.NullGame => round.NumWonWithNull,
            _ => null,
        };
        if (counter is not null)
            CountWinningSide(counter, soloPlayerIndex, soloPlayerWon);
    }

    /// <summary>
    /// Takes no phase, so the caller chooses the moment at which the round is decided.
    /// </summary>
    public static void AddTrackingWonWithHand(
        SimSkatRound round,
        int soloPlayerIndex,
        SimSkatAnnounceHandGameAction handGame,
        bool soloPlayerWon
    )
    {
        if (handGame == SimSkatAnnounceHandGameAction.HandGame)
            CountWinningSide(round.NumWonWithHand, soloPlayerIndex, soloPlayerWon);
    }

    /// <summary>
    /// Derives the winner from the points alone: at 30 or fewer both opponents are credited, at 90
    /// or more the declarer, and from 31 to 89 nobody.
    /// </summary>
    public static void AddTrackingWonSchneider(SimSkatRound round, int soloPlayerIndex, int points)
    {
        if (points <= 30)
            CountWinningSide(round.NumWonWithSchneider, soloPlayerIndex, soloPlayerWon: false);
        else if (points >= 90)
            CountWinningSide(round.NumWonWithSchneider, soloPlayerIndex, soloPlayerWon: true);
    }

    /// <summary>
    /// Raises the same Schneider counter as AddTrackingWonSchneider, but by the announcement
    /// instead of the points, and only for the one player passed in.
    /// </summary>
    public static void AddTrackingWonWithAnnounce(
        SimSkatRound round,
        SimSkatAnnounceMultiplierAction announced,
        SimSkatPhase phase,
        int playerIndex
    )
    {
        if (
            announced is SimSkatAnnounceMultiplierAction.Schneider or SimSkatAnnounceMultiplierAction.SchneiderAnnounced
            && IsRoundEnd(phase)
        )
            round.NumWonWithSchneider[playerIndex]++;
    }

    public static int GetSumWonWithSchneiderForPlayer(SimSkatState state, int playerIndex, int numberOfRounds) =>
        Sum(state, numberOfRounds, round => round.NumWonWithSchneider[playerIndex]);

    public static int GetSumWonWithHandForPlayer(SimSkatState state, int playerIndex, int numberOfRounds) =>
        Sum(state, numberOfRounds, round => round.NumWonWithHand[playerIndex]);

    public static int GetSumWonWithGrand(SimSkatState state, int playerIndex, int numberOfRounds) =>
        Sum(state, numberOfRounds, round => round.NumWonWithGrand[playerIndex]);

    public static int GetSumWonWithNull(SimSkatState state, int playerIndex, int numberOfRounds) =>
        Sum(state, numberOfRounds, round => round.NumWonWithNull[playerIndex]);

    public static int GetSumWonAsDefendingTeam(SimSkatState state, int playerIndex, int numberOfRounds) =>
        Sum(state, numberOfRounds, round => round.NumWonAsDefendingTeam[playerIndex]);

    /// <summary>
    /// PlayEarlyExit counts as an end because the round stops there without reaching its last
    /// trick.
    /// </summary>
    private static bool IsRoundEnd(SimSkatPhase phase) =>
        phase is SimSkatPhase.PlayEarlyExit or SimSkatPhase.RoundOver or SimSkatPhase.GameOver;

    /// <summary>
    /// The declarer is credited when the flag is true, everyone else when it is false.
    /// </summary>
    private static void CountWinningSide(int[] counter, int soloPlayerIndex, bool soloPlayerWon)
    {
        for (var player = 0; player < 3; player++)
        {
            // With declarer 1, a win credits player 1 only, since only there do both sides equal
            // true; a loss credits players 0 and 2.
            if ((player == soloPlayerIndex) == soloPlayerWon)
                counter[player]++;
        }
    }

    /// <summary>
    /// Reads rounds 0 to numberOfRounds - 1, so the state must hold that many; zero rounds sum to
    /// 0, and a negative number throws.
    /// </summary>
    private static int Sum(SimSkatState state, int numberOfRounds, Func<SimSkatRound, int> counter) =>
        Enumerable.Range(0, numberOfRounds).Sum(index => counter(state.GetRound(index)));
}
