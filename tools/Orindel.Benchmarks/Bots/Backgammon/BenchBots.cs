using Orindel.Benchmarks.Bots.Backgammon.Baseline;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Messages;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using Orindel.Server.Matches.Refereeing;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>The bot of before, as the referee asks a bot.</summary>
internal sealed record BaselineBot(bool IsEasy) : IBackgammonBot
{
    private BaselineBackgammonBot Bot => new(IsEasy);

    public BackgammonMove ChoosePlay(BackgammonBoard board, IReadOnlyList<int> dice, int player) =>
        Bot.ChoosePlay(board, dice, player);

    public bool ShouldDouble(BackgammonBoard board, int player, bool ownsCube, bool canBeRedoubled) =>
        Bot.ShouldDouble(board, player);

    public BackgammonDoublingReaction ChooseReaction(
        BackgammonBoard board,
        int player,
        bool canRedouble,
        bool isOnRoll
    ) => Bot.ChooseReaction(board, player, canRedouble, isOnRoll);

    /// <summary>The bot of before in a seat of the duplicate runner's referee.</summary>
    public static IReadOnlyList<byte[]>? Choose(IReferee referee, int seat) =>
        referee is BackgammonReferee backgammon ? backgammon.ChooseAction(new BaselineBot(IsEasy: false)) : null;
}

/// <summary>
/// A plain blunder: a play that leaves a second blot in the player's home board that the other side can hit, where
/// some play of the roll leaves at most one.
/// </summary>
internal static class BackgammonBlunders
{
    public static bool IsBlunder(IReferee referee, int seat, IReadOnlyList<byte[]> move)
    {
        if (referee is not BackgammonReferee { IsPlacing: true } backgammon || backgammon.DiceLeft.Count == 0)
            return false;
        if (backgammon.BoardAfter(move) is not { } after)
            return false;
        var plays = PlayGenerator.Plays(BotPosition.From(backgammon.Board, seat), backgammon.DiceLeft);
        return IsBlunder(BotPosition.From(after, seat), plays.Select(play => play.After));
    }

    public static bool LeavesASecondBlot(CheckerDecision decision) =>
        decision.Chosen >= 0 && IsBlunder(decision.Results[decision.Chosen], decision.Results);

    private static bool IsBlunder(BotPosition chosen, IEnumerable<BotPosition> results) =>
        LooseHomeBlots(chosen) >= 2 && results.Min(LooseHomeBlots) <= 1;

    /// <summary>The side's single checkers on its points 1 to 6 that a checker of the other side's stands behind.</summary>
    public static int LooseHomeBlots(BotPosition after)
    {
        var blots = 0;
        for (var point = 1; point <= 6; point++)
        {
            if (after.Own(point) != 1)
                continue;
            var hittable = after.Theirs(BotPosition.Bar) > 0;
            for (var theirs = 25 - point + 1; theirs <= 24 && !hittable; theirs++)
                hittable = after.Theirs(theirs) > 0;
            if (hittable)
                blots++;
        }
        return blots;
    }
}
