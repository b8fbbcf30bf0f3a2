/*
 * Turns legal plays into move hints: the runs that a single checker can make from a source point.
 * Dice that are all alike go to DoubleTargets; other dice have their legal moves listed by
 * GetLegalMoves and then cut into runs, source by source. The hit points are gathered over all the
 * legal moves first, because they decide both which sources are skipped and how steps are marked.
 */
namespace Orindel.Games.Backgammon.Rules;

public static partial class BackgammonMoveProvider
{
    /// <summary>The move hints of every source point of the player, one source after another.</summary>
    public static List<BackgammonMove> GetPossibleTargets(
        BackgammonBoard board,
        IReadOnlyList<int> explodedDice,
        int playerIndex
    )
    {
        // A single die also counts as all alike. An empty result is final, while null, given when
        // a point holds more than 15 checkers, falls through to the full listing.
        if (
            explodedDice.Count > 0
            && explodedDice.All(die => die == explodedDice[0])
            && DoubleTargets.Find(board, playerIndex, explodedDice[0], explodedDice.Count) is { } hints
        )
            return hints;

        // Passing false keeps every order of the steps. Merging equal outcomes could drop the
        // order in which one checker's steps follow each other, and its run with it.
        var legalMoves = GetLegalMoves(board, explodedDice, playerIndex, false);
        if (legalMoves.Count == 0)
            return [];

        var player = legalMoves[0].PlayerIndex;
        var hitPoints = GetHitPoints(legalMoves);
        return
        [
            .. GetPointIndicesOccupiedByPlayer(board, player)
                .SelectMany(source => GetPossibleTargets(board, legalMoves, hitPoints, source)),
        ];
    }

    public static List<BackgammonMove> GetPossibleTargets(
        BackgammonBoard board,
        IReadOnlyList<int> explodedDice,
        int playerIndex,
        int sourcePoint
    ) => GetPossibleTargets(board, playerIndex, GetLegalMoves(board, explodedDice, playerIndex, false), sourcePoint);

    public static List<BackgammonMove> GetPossibleTargets(
        BackgammonBoard board,
        int playerIndex,
        IReadOnlyList<BackgammonMove> allLegalMoves,
        int sourcePoint
    ) => GetPossibleTargets(board, allLegalMoves, GetHitPoints(allLegalMoves), sourcePoint);

    /// <summary>
    /// The single-checker moves from one source point, of one or more steps, that some legal move plays one after the
    /// other: the fewest steps first, then the nearest target.
    /// </summary>
    public static List<BackgammonMove> GetPossibleTargets(
        BackgammonBoard board,
        IReadOnlyList<BackgammonMove> allLegalMoves,
        ISet<int> hitPoints,
        int sourcePoint
    )
    {
        // A point that gets hit holds an opposing checker at the start, so a run from it would
        // begin with a checker that arrived during the play.
        if (hitPoints.Contains(sourcePoint))
            return [];

        var seen = new HashSet<BackgammonMove>();
        var candidates = new List<BackgammonMove>();
        foreach (var legalMove in allLegalMoves)
        {
            var expected = sourcePoint;
            var chain = new List<BackgammonMoveStep>();
            foreach (var step in legalMove.Steps ?? [])
            {
                // A step from elsewhere ends the run, and the same step may start a new one. With
                // source 0 and steps 0 to 3, 0 to 4, the second step does not continue from 3, so
                // the chain restarts and holds only 0 to 4.
                if (step.From != expected)
                {
                    expected = sourcePoint;
                    chain.Clear();
                }
                if (step.From != expected)
                    continue;

                // The hit flag comes from all the legal moves, not this one, so the same run
                // compares equal whether or not another checker had already hit there.
                chain.Add(step with { IsHit = hitPoints.Contains(step.To) });
                // The constructor copies the chain, so extending or clearing it later leaves this
                // candidate intact; each prefix of a run becomes its own hint.
                var candidate = new BackgammonMove(legalMove.PlayerIndex, chain);
                if (seen.Add(candidate))
                    candidates.Add(candidate);
                expected = step.To;
            }
        }

        // A run may have depended on another checker's earlier step, so each is validated alone
        // against the starting board.
        return
        [
            .. candidates
                .Where(candidate => board.ValidateMove(candidate).IsValid)
                .OrderBy(candidate => candidate.Steps!.Count)
                .ThenBy(candidate => Math.Abs(candidate.Steps![^1].To - sourcePoint)),
        ];
    }

    public static HashSet<int> GetHitPoints(IEnumerable<BackgammonMove> moves) =>
        [.. moves.SelectMany(move => move.Steps ?? []).Where(step => step.IsHit).Select(step => step.To)];

    /// <summary>Only the bar while the player has a checker there, otherwise the points the player occupies.</summary>
    public static List<int> GetPointIndicesOccupiedByPlayer(BackgammonBoard board, int playerIndex) =>
        board.GetBarCheckerCount(playerIndex) > 0
            ? [BackgammonBoard.BarIndex]
            : [.. board.GetPointsOccupiedByPlayer(playerIndex)];
}
