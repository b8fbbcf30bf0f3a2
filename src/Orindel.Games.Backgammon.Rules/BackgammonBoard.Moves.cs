/*
 * Checks moves against the board and carries them out. ValidateMove runs CheckStep for each step
 * and reports the first error without changing this board. ApplyMove validates first and then
 * hands over to ApplyMoveUnvalidated, which changes this board through ApplyStep. ApplyStep
 * repeats the checks on ownership and counts, as it can be reached without validation; direction,
 * die and bearing-off order are checked in CheckStep alone.
 */
using static Orindel.Games.Backgammon.Rules.MoveValidationError;

namespace Orindel.Games.Backgammon.Rules;

public sealed partial class BackgammonBoard
{
    /// <summary>
    /// Checks the geometry of a move, each step on the board that the steps before it left. Which dice were rolled, how
    /// many must be used and whether the bar must be emptied first is the move generation's business.
    /// </summary>
    public MoveValidationResult ValidateMove(BackgammonMove move)
    {
        var player = move.PlayerIndex;
        // Taken once, before the first step, so a move that begins with checkers on the bar cannot
        // bear off in a later step, even when the bar is empty by then.
        var hadBarCheckers = GetBarCheckerCount(player) > 0;
        var board = this;
        foreach (var step in move.Steps ?? [])
        {
            var error = board.CheckStep(player, step, hadBarCheckers);
            if (error != None)
                return MoveValidationResult.Invalid(error, player, step);
            // The steps after the first are checked on a copy that has the ones before them.
            if (ReferenceEquals(board, this))
                board = Clone();
            // Changes the copy alone, so that a second step can go on with the checker that the
            // first one moved.
            board.ApplyStep(player, step);
        }
        // Reached with null or empty steps too, so a move without steps is valid.
        return MoveValidationResult.Valid();
    }

    /// <summary>The check of a one-step move, without building the move.</summary>
    internal bool IsValidStep(int player, BackgammonMoveStep step) =>
        CheckStep(player, step, GetBarCheckerCount(player) > 0) == None;

    public BackgammonBoard ApplyMove(BackgammonMove move)
    {
        // Validating the whole move first means that an invalid one throws before the board has
        // changed.
        var result = ValidateMove(move);
        return result.IsValid
            ? ApplyMoveUnvalidated(move)
            : throw new InvalidOperationException($"Move validation failed: {result}");
    }

    /// <summary>
    /// Each move is validated on the board left by those before it, and if one throws, the earlier
    /// moves stay applied. The same board is returned, not a copy.
    /// </summary>
    public BackgammonBoard ApplyMoves(IEnumerable<BackgammonMove> moves)
    {
        foreach (var move in moves)
            ApplyMove(move);
        return this;
    }

    /// <summary>
    /// Applies the steps one by one; this alone may take a checker back from off or put one on the bar. A step that
    /// cannot be applied throws, and leaves the steps before it applied.
    /// </summary>
    public BackgammonBoard ApplyMoveUnvalidated(BackgammonMove move)
    {
        foreach (var step in move.Steps ?? [])
            ApplyStep(move.PlayerIndex, step);
        return this;
    }

    private MoveValidationError CheckStep(int player, BackgammonMoveStep step, bool hadBarCheckers)
    {
        // Comes first because the pips and points below are looked up by these indices.
        if (!IsValidPositionIndex(step.From) || !IsValidPositionIndex(step.To))
            return MoveStepIndexOutOfRange;

        // Pips fall as a checker advances, so a forward step is positive: from 8 pips to 5 gives
        // 3, which needs a die of 3. Bearing off over 3 pips with a die of 5 passes the length
        // check too, and IsLegalBearOff then decides.
        var distance = GetPositionBasePips(player, step.From) - GetPositionBasePips(player, step.To);
        if (distance < 0)
            return WrongDirection;
        // Bearing off may use a die larger than the distance.
        if (distance != step.ConsumedDie && !(step.To == OffIndex && distance < step.ConsumedDie))
            return ConsumedDieNotMatchingMoveLength;

        switch (step.From)
        {
            case BarIndex when GetBarCheckerCount(player) == 0:
                return BarIsEmpty;
            case OffIndex:
                return MustNotMoveFromOff;
            case >= 0 when GetPoint(step.From) is var source && !source.IsOccupied:
                return FromPointIsEmpty;
            case >= 0 when !IsOccupiedByPlayer(step.From, player):
                return FromPointNotOwnedByPlayer;
        }

        // The order of bearing off is judged first, so a step that breaks both rules reports
        // WrongBearOffOrder. The bar needs its own flag because HasCheckersOutsideHome looks at
        // points only.
        if (step.To == OffIndex)
            return !BackgammonMoveProvider.IsLegalBearOff(this, player, step.From, step.ConsumedDie) ? WrongBearOffOrder
                : hadBarCheckers || HasCheckersOutsideHome(player) ? MustNotBearOffBeforeAllCheckersAreOnHomeBoard
                : None;

        if (step.To == BarIndex)
            return MustNotMoveToBar;

        var target = GetPoint(step.To);
        // Without a hit, the target must be empty or the player's own. Even a lone opposing
        // checker refuses the step, so a hit has to be marked as one.
        if (!step.IsHit)
            return target.IsOccupied && target.PlayerIndex != player ? ToPointIsOccupiedByOpponent : None;
        if (!target.IsOccupiedBy(BackgammonSharedCoreGameUtils.GetOpponentIndex(player)))
            return HitToPointIsNotOwnedByOpponent;
        return target.CheckerCount != 1 ? HitToPointDoesNotContainExactlyOneChecker : None;
    }

    /// <summary>
    /// Opposing checkers are passed over, as only the player's own hold up bearing off.
    /// </summary>
    private bool HasCheckersOutsideHome(int player)
    {
        for (var index = 0; index < PointValues.Count; index++)
            if (!IsHomePosition(player, index) && GetPlayerIndexFromPointValue(PointValues[index]) == player)
                return true;
        return false;
    }

    internal void ApplyStep(int player, BackgammonMoveStep step)
    {
        if (!IsValidPositionIndex(step.From) || !IsValidPositionIndex(step.To))
            throw new ArgumentException($"Move step contains an invalid board index: {step}", nameof(step));

        InvalidOperationException Refused(string reason) =>
            new($"Could not apply move {step} for player {player}, because {reason}");

        switch (step.From)
        {
            case OffIndex:
                if (GetOffCheckerCount(player) <= 0)
                    throw Refused("off is empty.");
                AddOffCheckerCount(player, -1);
                break;
            case BarIndex:
                if (GetBarCheckerCount(player) <= 0)
                    throw Refused("bar is empty.");
                AddBarCheckerCount(player, -1);
                break;
            default:
                var source = GetPoint(step.From);
                if (!source.IsOccupied)
                    throw Refused("from-position is empty.");
                if (source.PlayerIndex != player)
                    throw Refused("from-position is not owned by moving player.");
                // The last checker leaves the point without an owner: a count of 1 becomes owner
                // -1 and count 0, while a count of 3 keeps the player with 2.
                SetPoint(step.From, source.CheckerCount > 1 ? player : -1, source.CheckerCount - 1);
                break;
        }

        switch (step.To)
        {
            case OffIndex:
                AddOffCheckerCount(player, 1);
                break;
            case BarIndex:
                AddBarCheckerCount(player, 1);
                break;
            default:
                var target = GetPoint(step.To);
                if (step.IsHit)
                {
                    var opponent = BackgammonSharedCoreGameUtils.GetOpponentIndex(player);
                    if (!target.IsOccupiedBy(opponent))
                        throw Refused("to-position (hit) is not owned by opponent.");
                    if (target.CheckerCount != 1)
                        throw Refused("to-position (hit) does not contain exactly one checker.");
                    // The hit checker goes to the opponent's bar, and the point passes to the
                    // player with a count of 1, not one more than before.
                    AddBarCheckerCount(opponent, 1);
                    SetPoint(step.To, player, 1);
                }
                else if (target.IsOccupied && target.PlayerIndex != player)
                    throw Refused("point is occupied by a different player");
                else
                    SetPoint(step.To, player, target.CheckerCount + 1);
                break;
        }
    }
}
