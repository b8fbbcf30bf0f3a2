namespace Orindel.Games.Backgammon.Rules;

/// <summary>
/// Every legal play of a turn, with the rules that validation leaves out: the bar is emptied first, as many dice as
/// possible are used, and when only one die of a non-double can be used it is the larger one if that can be played.
/// </summary>
public static partial class BackgammonMoveProvider
{
    public static List<BackgammonMove> GetLegalMoves(
        BackgammonBoard board,
        IReadOnlyList<int> explodedDice,
        int playerIndex,
        bool reduceMovesWithEqualOutcome
    )
    {
        var search = new Search(playerIndex, reduceMovesWithEqualOutcome ? [] : null);
        search.Visit(board, [.. explodedDice]);
        return Filter(search.Results, explodedDice);
    }

    /// <summary>The single steps that one die allows, from the checkers farthest from home first.</summary>
    public static List<BackgammonMoveStep> GetLegalStepsForDie(BackgammonBoard board, int playerIndex, int die)
    {
        var view = new PlayerBasedBoardAccessor(board, playerIndex);
        var opponent = BackgammonSharedCoreGameUtils.GetOpponentIndex(playerIndex);
        var steps = new List<BackgammonMoveStep>();

        if (view[PlayerBasedBoardAccessor.BarIndex].CheckerCount > 0)
        {
            var entry = view[PlayerBasedBoardAccessor.BarIndex - die];
            if (!entry.IsBlockedBy(opponent))
                steps.Add(new(BackgammonBoard.BarIndex, entry.PositionIndex, entry.IsOccupiedBy(opponent), die));
            return steps;
        }

        var canBearOff = CanBearOff(board, playerIndex);
        foreach (var (index, source) in view.PointPositions())
        {
            if (!source.IsOccupiedBy(playerIndex))
                continue;
            if (index - die < 1)
            {
                if (canBearOff && IsLegalBearOff(board, playerIndex, source.PositionIndex, die))
                    steps.Add(new(source.PositionIndex, BackgammonBoard.OffIndex, false, die));
                continue;
            }
            var target = view[index - die];
            if (!target.IsBlockedBy(opponent))
                steps.Add(new(source.PositionIndex, target.PositionIndex, target.IsOccupiedBy(opponent), die));
        }
        return steps;
    }

    /// <summary>A position may be entered unless the other player holds two or more checkers there.</summary>
    public static bool IsLegalTarget(int playerIndex, BoardPosition targetPosition, out bool isHit)
    {
        var opponent = BackgammonSharedCoreGameUtils.GetOpponentIndex(playerIndex);
        isHit = targetPosition.IsOccupiedBy(opponent) && targetPosition.CheckerCount == 1;
        return !targetPosition.IsBlockedBy(opponent);
    }

    public static bool CanBearOff(BackgammonBoard board, int playerIndex) =>
        board.AreAllRemainingCheckersOnHomeBoard(playerIndex);

    /// <summary>
    /// An exact die bears off; a larger one only the checker on the highest occupied point of the home board. The bar
    /// and the checkers outside the home board are checked elsewhere.
    /// </summary>
    public static bool IsLegalBearOff(BackgammonBoard board, int playerIndex, int fromPoint, int die)
    {
        var view = new PlayerBasedBoardAccessor(board, playerIndex);
        var from = view.ToPlayerBasedIndex(fromPoint);
        if (die == from)
            return true;
        if (die < from)
            return false;
        if (from > 5)
            return true;
        return view.PositionsFromRange(PlayerBasedBoardAccessor.HomeStartIndex, from + 1)
            .All(pair => !pair.Position.IsOccupiedBy(playerIndex));
    }

    private static List<BackgammonMove> Filter(List<BackgammonMove> moves, IReadOnlyList<int> explodedDice)
    {
        if (moves.Count == 0)
            return moves;

        var most = moves.Max(move => move.Steps!.Count);
        var longest = moves.Where(move => move.Steps!.Count == most).ToList();
        if (BackgammonSharedCoreGameUtils.IsExplodedDouble(explodedDice) || most != 1)
            return longest;

        var high = explodedDice.Max();
        var withHigh = longest.Where(move => move.Steps![0].ConsumedDie == high).ToList();
        return withHigh.Count > 0 ? withHigh : longest;
    }

    /// <summary>A depth-first search that records a move where no remaining die can be played.</summary>
    private sealed class Search(int player, HashSet<MoveGenerationStateKey>? visited)
    {
        private readonly List<BackgammonMoveStep> current = [];

        public List<BackgammonMove> Results { get; } = [];

        public void Visit(BackgammonBoard board, List<int> remaining)
        {
            if (visited is not null && !visited.Add(new(board, remaining)))
                return;

            var played = false;
            foreach (var die in remaining.Distinct().ToList())
            {
                foreach (var step in GetLegalStepsForDie(board, player, die))
                {
                    if (!board.IsValidStep(player, step))
                        continue;

                    var next = board.Clone();
                    next.ApplyStep(player, step);
                    var rest = remaining.ToList();
                    rest.Remove(die);
                    current.Add(step);
                    Visit(next, rest);
                    current.RemoveAt(current.Count - 1);
                    played = true;
                }
            }

            if (!played && current.Count > 0)
                Results.Add(new(player, current));
        }
    }
}
