using Orindel.Games.Backgammon.Rules;

namespace Orindel.Games.Backgammon.Rules.Server.Bot;

/// <summary>One checker moved by one die, on the mover's own point numbers.</summary>
internal readonly record struct BotStep(int From, int Die, bool IsHit)
{
    public int To => Math.Max(From - Die, BotPosition.Off);

    public BackgammonMoveStep ToBoardStep(int player) =>
        new(BotPosition.BoardIndex(player, From), BotPosition.BoardIndex(player, To), IsHit, Die);
}

/// <summary>A legal play of a roll and the position it leaves, still with the mover to move.</summary>
internal sealed record BotPlay(BotPosition After, BotStep[] Steps)
{
    public BackgammonMove ToMove(int player) => new(player, Steps.Select(step => step.ToBoardStep(player)));
}

/// <summary>
/// Every distinct position a roll can leave, by the rules of the game: the bar first, as many dice as can be used,
/// and the larger die where only one of two can be.
/// </summary>
internal static class PlayGenerator
{
    /// <summary>The 21 distinct rolls with how often each comes of 36.</summary>
    public static readonly IReadOnlyList<(int First, int Second, int Weight)> Rolls =
    [
        .. from first in Enumerable.Range(1, 6)
        from second in Enumerable.Range(first, 7 - first)
        select (first, second, first == second ? 1 : 2),
    ];

    public static List<BotPlay> Plays(BotPosition position, int first, int second) =>
        Roll(position, first, second, keepsPlays: true).Results(Math.Max(first, second), first == second);

    /// <summary>
    /// The keys of the positions that <see cref="Plays(BotPosition, int, int)"/> gives, in its order, without making
    /// the plays: a search one roll ahead looks only at where each play leaves the checkers, thousands of times.
    /// </summary>
    public static List<(UInt128 Own, UInt128 Theirs)> Positions(BotPosition position, int first, int second) =>
        Roll(position, first, second, keepsPlays: false).Keys(Math.Max(first, second), first == second);

    private static Search Roll(BotPosition position, int first, int second, bool keepsPlays)
    {
        var search = new Search(keepsPlays);
        if (first == second)
            search.Visit(position, [first, first, first, first], 0, BotPosition.Bar);
        else
        {
            search.Visit(position, [first, second], 0, BotPosition.Bar);
            search.Visit(position, [second, first], 0, BotPosition.Bar);
        }
        return search;
    }

    /// <summary>The plays of the dice left, however many of them there are.</summary>
    public static List<BotPlay> Plays(BotPosition position, IReadOnlyList<int> dice) =>
        dice switch
        {
            [] => [],
            [var only] => Single(position, only),
            [var first, var second] when first != second => Plays(position, first, second),
            _ when dice.All(die => die == dice[0]) => Doubles(position, dice[0], dice.Count),
            _ => throw new ArgumentException($"Dice {string.Join(",", dice)} are no roll of the game.", nameof(dice)),
        };

    private static List<BotPlay> Single(BotPosition position, int die) => Doubles(position, die, 1);

    private static List<BotPlay> Doubles(BotPosition position, int die, int count)
    {
        var search = new Search(keepsPlays: true);
        search.Visit(position, [.. Enumerable.Repeat(die, count)], 0, BotPosition.Bar);
        return search.Results(die, isDouble: true);
    }

    /// <param name="keepsPlays">Whether each position found keeps its play, or only its key.</param>
    private sealed class Search(bool keepsPlays)
    {
        private readonly Dictionary<(UInt128, UInt128), (BotPlay? Play, int HighDice, int FirstDie)> found = [];
        private readonly List<BotStep> steps = [];
        private int most;

        /// <summary>
        /// Plays the dice in their order. A double's checkers move from the back forwards, which reaches every
        /// position once without its orders. Each step is made on the position itself and taken back after, so that
        /// only the positions found are copied; the position is as it was when the visit returns.
        /// </summary>
        public void Visit(BotPosition position, int[] dice, int used, int lowestFrom)
        {
            var played = false;
            if (used < dice.Length)
            {
                var die = dice[used];
                var isDouble = dice[0] == dice[^1];
                for (var from = isDouble ? lowestFrom : BotPosition.Bar; from >= 1; from--)
                {
                    if (!position.CanStep(from, die))
                        continue;
                    var hit = position.Step(from, die);
                    steps.Add(new(from, die, hit));
                    Visit(position, dice, used + 1, from);
                    steps.RemoveAt(steps.Count - 1);
                    position.TakeBack(from, die, hit);
                    played = true;
                }
            }
            if (played)
                return;

            if (used < most)
                return;
            if (used > most)
            {
                found.Clear();
                most = used;
            }
            var key = position.Key();
            var high = HighDice(dice);
            if (!found.TryGetValue(key, out var known) || known.HighDice < high)
                found[key] = (
                    keepsPlays ? new(position.Copy(), [.. steps]) : null,
                    high,
                    steps.Count > 0 ? steps[0].Die : 0
                );
        }

        /// <summary>How many of the steps played use the larger die.</summary>
        private int HighDice(int[] dice)
        {
            var largest = Math.Max(dice[0], dice[^1]);
            var count = 0;
            foreach (var step in steps)
                if (step.Die == largest)
                    count++;
            return count;
        }

        public List<BotPlay> Results(int high, bool isDouble) =>
            [.. Legal(high, isDouble).Select(entry => entry.Value.Play!)];

        public List<(UInt128, UInt128)> Keys(int high, bool isDouble) =>
            [.. Legal(high, isDouble).Select(entry => entry.Key)];

        /// <summary>Where a single die of two can be played, the larger one must be if it can.</summary>
        private IEnumerable<KeyValuePair<(UInt128, UInt128), (BotPlay? Play, int HighDice, int FirstDie)>> Legal(
            int high,
            bool isDouble
        ) =>
            !isDouble && most == 1 && found.Values.Any(entry => entry.FirstDie == high)
                ? found.Where(entry => entry.Value.FirstDie == high)
                : found;
    }
}
