/*
 * Carries the outcome of checking a move, together with the failing step and its player. The
 * private constructor leaves two ways to build a meaningful result, Valid and Invalid, and IsValid
 * is derived from the error alone. ToString turns the error into a sentence for logs or
 * exceptions.
 */
namespace Orindel.Games.Backgammon.Rules;

/// <summary>The verdict on a move: valid, or the first step that fails and why.</summary>
public readonly struct MoveValidationResult
{
    private MoveValidationResult(MoveValidationError error, int playerIndex, BackgammonMoveStep moveStep) =>
        (Error, PlayerIndex, MoveStep) = (error, playerIndex, moveStep);

    public MoveValidationError Error { get; }
    public int PlayerIndex { get; }
    public BackgammonMoveStep MoveStep { get; }

    /// <summary>
    /// A default struct holds error 0, which is WrongDirection, so it counts as invalid; a valid
    /// result has to come from Valid().
    /// </summary>
    public bool IsValid => Error == MoveValidationError.None;

    /// <summary>
    /// No step failed, so player −1 and the default step only fill the fields and mean nothing.
    /// </summary>
    public static MoveValidationResult Valid() => new(MoveValidationError.None, -1, default);

    public static MoveValidationResult Invalid(
        MoveValidationError error,
        int playerIndex,
        BackgammonMoveStep moveStep
    ) => new(error, playerIndex, moveStep);

    public override string ToString()
    {
        // Shared start of the error texts. For BarIsEmpty and player 1 the text begins with
        // "BarIsEmpty: Invalid move step", then names the step and the player, and ends with "Bar
        // of player 1 is empty."
        var step = $"{Error}: Invalid move step {MoveStep} (player {PlayerIndex}).";
        // An error without its own arm gets the fallback text and does not throw.
        return Error switch
        {
            MoveValidationError.None => $"{Error}: No error",
            MoveValidationError.WrongDirection => $"{step} Wrong move direction.",
            MoveValidationError.MoveStepIndexOutOfRange => $"{step} To/From-index is out of range.",
            MoveValidationError.BarIsEmpty => $"{step} Bar of player {PlayerIndex} is empty.",
            MoveValidationError.MustNotMoveFromOff => $"{step} Must not move checkers from off.",
            MoveValidationError.FromPointIsEmpty => $"{step} From-point {MoveStep.From} is empty.",
            MoveValidationError.FromPointNotOwnedByPlayer =>
                $"{step} From-point {MoveStep.From} is not owned by player {PlayerIndex}.",
            MoveValidationError.MustNotMoveToBar => $"{step} Must not move to the bar.",
            MoveValidationError.MustNotBearOffBeforeAllCheckersAreOnHomeBoard =>
                $"{step} Can only bear off checkers when all checkers are on the home board.",
            MoveValidationError.WrongBearOffOrder => $"{step} Invalid bear off order.",
            MoveValidationError.HitToPointIsNotOwnedByOpponent =>
                $"{step} To-point {MoveStep.To} (hit) is not owned by opponent.",
            MoveValidationError.HitToPointDoesNotContainExactlyOneChecker =>
                $"{step} To-point {MoveStep.To} (hit) does not contain exactly one checker.",
            MoveValidationError.ToPointIsOccupiedByOpponent =>
                $"{step} To-point {MoveStep.To} is occupied by opponent.",
            MoveValidationError.ConsumedDieNotMatchingMoveLength =>
                $"{step} {nameof(BackgammonMoveStep.ConsumedDie)} does not match actual move length.",
            _ => $"{Error}: (missing error message text)",
        };
    }
}
