namespace Orindel.Server.Games.Backgammon;

/// <summary>
/// The tutorial's dice, on four checkers a side on the 1-point: the learner opens and bears off two, the bot bears off
/// two without a double, and the learner's next roll takes the last two off.
/// </summary>
internal static class TutorialDice
{
    /// <summary>Each seat's opening die: the learner's is the higher.</summary>
    public static (int, int) Opening(int learner) => learner == 0 ? (6, 1) : (1, 6);

    public static (int, int) Turn(bool isLearner) => isLearner ? (6, 5) : (2, 1);
}
