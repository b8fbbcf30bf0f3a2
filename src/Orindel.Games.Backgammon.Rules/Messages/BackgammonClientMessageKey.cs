/*
 * Names the actions a client may send; the referee plays one only if key, value type and phase
 * match.
 */
namespace Orindel.Games.Backgammon.Rules.Messages;

public static class BackgammonClientMessageKey
{
    public const string DoublingReaction = "doublingReaction";
    public const string RollOrDoubleResponse = "rollOrDoubleResponse";
    public const string MoveChecker = "moveChecker";
    public const string UndoCheckerMove = "undoCheckerMove";
    public const string CheckersPlaced = "checkersPlaced";
}
