using Orindel.Games.Backgammon.Rules;

namespace Orindel.Games.Backgammon.Rules.Server;

/// <summary>
/// The tutorial's position and dice. The learner has four checkers on their 6-, 5-, 4- and 3-points, the bot six on
/// its 1-point. The learner opens with 6-1 and then rolls 5-4, each a roll with a choice of moves to tap or drag; the
/// bot bears off two a turn, so the learner's third roll, 6-5, takes their last checkers off before the bot's.
/// </summary>
internal static class TutorialDice
{
    private const int LearnerPoints = 4;
    private const int BotCheckers = 6;

    public static BackgammonBoard Position(int learner)
    {
        var board = BackgammonSharedCoreGameUtils.CreateEmptyBoard();
        for (var point = 6; point > 6 - LearnerPoints; point--)
            board.SetPoint(Index(learner, point), learner, 1);
        return board.SetPoint(Index(1 - learner, 1), 1 - learner, BotCheckers);
    }

    /// <summary>Each seat's opening die: the learner's is the higher.</summary>
    public static (int, int) Opening(int learner) => learner == 0 ? (6, 1) : (1, 6);

    /// <param name="isLearner">Whose turn it is.</param>
    /// <param name="rolled">How many times that seat has rolled after the opening.</param>
    public static (int, int) Turn(bool isLearner, int rolled) =>
        !isLearner ? (2, 1)
        : rolled == 0 ? (5, 4)
        : (6, 5);

    /// <summary>A seat's n-point: seat 0 bears off beyond point 23, seat 1 beyond point 0.</summary>
    private static int Index(int seat, int point) => seat == 0 ? 24 - point : point - 1;
}
