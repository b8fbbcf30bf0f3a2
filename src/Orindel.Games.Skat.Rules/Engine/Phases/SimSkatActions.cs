/*
 * Shared helpers for the phase classes of a round. They turn enum values or card numbers into
 * action lists, read a player's answer in a simultaneous step, and switch the round into play or
 * to its early end.
 */
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Engine.Phases;

internal static class SimSkatActions
{
    public static List<SimAction> Of<T>(params ReadOnlySpan<T> actions)
        where T : struct, Enum
    {
        List<SimAction> list = new(actions.Length);
        foreach (var action in actions)
            list.Add(SimAction.FromInt(Convert.ToInt32(action)));
        return list;
    }

    public static List<SimAction> Cards(IEnumerable<int> cards) => [.. cards.Select(SimAction.FromInt)];

    public static ArgumentOutOfRangeException Invalid(SimAction action) =>
        new(nameof(action), action.Value, "Invalid action.");

    public static bool IsAsked(SimSkatRound round, SimPlayer player) =>
        round.SimultaneousPlayerIndices.Contains(player.Value);

    /// <summary>The answer of a player in a simultaneous step, by player index.</summary>
    public static int AnswerOf(List<SimAction> actions, int player) =>
        player < actions.Count ? actions[player].Value : SimAction.NotParticipatedAction.Value;

    public static void StartPlay(SimSkatRound round, ref SimSkatPhase phase)
    {
        phase = SimSkatPhase.Play;
        round.SetPlayerForehand();
    }

    /// <summary>
    /// Changes only the phase and the turn, so the caller must do the scoring itself. The
    /// Transition player then owes the single Continue that PlayEarlyExit waits for.
    /// </summary>
    public static void EndEarly(SimSkatRound round, ref SimSkatPhase phase)
    {
        phase = SimSkatPhase.PlayEarlyExit;
        round.CurrentPlayer = SimPlayer.Transition;
    }
}
