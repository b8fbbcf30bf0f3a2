/*
 * Names the messages the referee announces; each key travels with its value class from
 * Messages.Server.
 */
namespace Orindel.Games.Backgammon.Rules.Messages;

public static class BackgammonServerMessageKey
{
    public const string GameSetup = "gameSetup";
    public const string RoundSetup = "roundSetup";
    public const string RoundResult = "roundResult";
    public const string TurnStarted = "turnStarted";
    public const string TurnEnded = "turnEnded";
    public const string OpeningRoll = "openingRoll";
    public const string RollOrDouble = "rollOrDouble";
    public const string DiceRolled = "diceRolled";
    public const string PlaceCheckers = "placeCheckers";
    public const string CheckerMoved = "checkerMoved";
    public const string CheckerMoveUndone = "checkerMoveUndone";
    public const string DoublingAsked = "doublingAsked";
    public const string DoublingAccepted = "doublingAccepted";
    /// <summary>
    /// The round ends here: the doubler wins it as a regular finish.
    /// </summary>
    public const string DoublingRejected = "doublingRejected";
    /// <summary>
    /// Goes out just before doublingAsked when the answerer doubles again.
    /// </summary>
    public const string RedoublingAsked = "redoublingAsked";
    /// <summary>
    /// Comes after an accepted double, followed at once by diceRolled and placeCheckers.
    /// </summary>
    public const string ContinueAfterDoubling = "continueAfterDoubling";
    public const string ChipTransactionFailed = "chipTransactionFailed";
}
