/*
 * Lists the reasons for refusing a step; MoveValidationResult holds the sentence for each, so a
 * new reason needs a new arm there.
 */
namespace Orindel.Games.Backgammon.Rules;

/// <summary>Why a step was refused; the names appear in texts.</summary>
public enum MoveValidationError
{
    /// <summary>
    /// Success is −1 because 0 is already a real error.
    /// </summary>
    None = -1,
    WrongDirection = 0,
    MoveStepIndexOutOfRange = 1,
    BarIsEmpty = 2,
    MustNotMoveFromOff = 3,
    FromPointIsEmpty = 4,
    FromPointNotOwnedByPlayer = 5,
    MustNotMoveToBar = 6,
    MustNotBearOffBeforeAllCheckersAreOnHomeBoard = 7,
    WrongBearOffOrder = 8,
    HitToPointIsNotOwnedByOpponent = 9,
    HitToPointDoesNotContainExactlyOneChecker = 10,
    ToPointIsOccupiedByOpponent = 11,
    ConsumedDieNotMatchingMoveLength = 12,
}
