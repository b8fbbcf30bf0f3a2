/*
 * Works out which dice a turn has, which are left and what the doubling cube is worth. A roll is
 * first expanded by ExplodeDice, the used dice are gathered from the moves, and the difference is
 * what may still be played. The methods keep no state and return new collections.
 */
using Orindel.Games.Backgammon.Rules.MatchState;

namespace Orindel.Games.Backgammon.Rules;

public static partial class BackgammonSharedCoreGameUtils
{
    public static bool AreDiceOfSameKind(IEnumerable<int> dice)
    {
        // Counting and comparing walk the values more than once, so a lazy sequence is copied into
        // a list first.
        var values = dice as IReadOnlyCollection<int> ?? [.. dice];
        return values.Count >= 2 && values.All(die => die == values.First());
    }

    public static bool IsDouble(IReadOnlyList<int> dice) => dice.Count >= 2 && dice.All(die => die == dice[0]);

    public static bool IsExplodedDouble(IReadOnlyList<int> explodedDice) =>
        explodedDice.Count >= 4 && explodedDice.All(die => die == explodedDice[0]);

    /// <summary>A double is played four times.</summary>
    public static List<int> ExplodeDice(IReadOnlyList<int> dice) =>
        AreDiceOfSameKind(dice) ? [.. dice, .. dice] : [.. dice];

    public static List<int> GetUnconsumedExplodedDice(BackgammonDiceState diceState) =>
        GetUnconsumedExplodedDice(diceState.ExplodedDice, diceState.ConsumedExplodedDice);

    public static List<int> GetUnconsumedExplodedDice(
        IReadOnlyList<int>? initialExplodedDice,
        IReadOnlyList<int>? consumedExplodedDice
    )
    {
        ArgumentNullException.ThrowIfNull(initialExplodedDice);
        ArgumentNullException.ThrowIfNull(consumedExplodedDice);
        // Remove takes out only the first equal die, so each use costs one: [3, 3, 3, 3] less [3]
        // leaves three. A used die that is not in the list changes nothing.
        var left = initialExplodedDice.ToList();
        foreach (var die in consumedExplodedDice)
            left.Remove(die);
        return left;
    }

    public static Dictionary<int, int> CountDice(IEnumerable<int> dice) =>
        dice.GroupBy(die => die).ToDictionary(group => group.Key, group => group.Count());

    public static List<int> GetConsumedDice(IEnumerable<BackgammonMove> moves) =>
        [.. moves.SelectMany(move => move.GetConsumedDice())];

    /// <summary>
    /// The stake doubles each time: 0 doublings give 1, 3 give 8.
    /// </summary>
    public static int CalculateDoublingCubeMultiplier(int doublingCount) => (int)Math.Round(Math.Pow(2, doublingCount));
}
