using System.Diagnostics;
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Server.Bot;
using static Orindel.Benchmarks.Figures;
using static Orindel.Games.Backgammon.Rules.BackgammonMoveProvider;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Benchmarks.Bots.Backgammon;

/// <summary>
/// The hints a turn offer computes for each double, 1-1 to 6-6, on the positions of seeded bot games where they are
/// most: the slowest is the figure, each position timed thrice and counted with its fastest time.
/// </summary>
internal static class HintsMeasure
{
    public static void Run(IBackgammonBot bot)
    {
        var positions = Positions(bot);
        var worst = (Milliseconds: 0.0, Board: (BackgammonBoard?)null, Die: 0, Player: 0);
        foreach (var (board, player) in positions)
            for (var die = 1; die <= 6; die++)
            {
                List<int> dice = [die, die, die, die];
                var milliseconds = Enumerable.Range(0, 3).Min(_ => Time(() => GetPossibleTargets(board, dice, player)));
                if (milliseconds > worst.Milliseconds)
                    worst = (milliseconds, board, die, player);
            }
        Print("bgmm.hints.worst.ms", worst.Milliseconds);
        var legal = GetLegalMoves(worst.Board!, [worst.Die, worst.Die, worst.Die, worst.Die], worst.Player, false);
        Console.WriteLine($"  at {worst.Die}-{worst.Die} of {legal.Count} legal moves, on {positions.Count} positions");

        // The position whose double has the most legal moves, its hints worked out from the list of them all.
        var (most, mostDie, mostPlayer, count) = (
            from entry in positions
            from die in Enumerable.Range(1, 6)
            let moves = GetLegalMoves(entry.Item1, [die, die, die, die], entry.Item2, false).Count
            select (entry.Item1, die, entry.Item2, moves)
        ).MaxBy(entry => entry.moves);
        List<int> double4 = [mostDie, mostDie, mostDie, mostDie];
        var fast = Enumerable.Range(0, 3).Min(_ => Time(() => GetPossibleTargets(most, double4, mostPlayer)));
        var listed = Enumerable.Range(0, 3).Min(_ => Time(() => Listed(most, double4, mostPlayer)));
        Console.WriteLine(
            FormattableString.Invariant(
                $"  the most legal moves, {count} at {mostDie}-{mostDie}: {fast:0.##} ms, {listed:0.##} ms from their list"
            )
        );
    }

    /// <summary>The start, the board spread out most, and every position of a few seeded games, each with the side to roll.</summary>
    private static List<(BackgammonBoard, int)> Positions(IBackgammonBot bot)
    {
        List<(BackgammonBoard, int)> positions =
        [
            (CreateDefaultBoard(), 0),
            (CreateEvenlyDistributedBoard(), 0),
            (CreateEvenlyDistributedBoard(), 1),
            (CreateBothCanBearOffBoard(), 0),
        ];
        for (var seed = 1; seed <= 4; seed++)
        {
            var random = new Random(seed);
            var board = CreateDefaultBoard();
            for (
                var turn = 0;
                turn < 400 && board.GetOffCheckerCount(0) < 15 && board.GetOffCheckerCount(1) < 15;
                turn++
            )
            {
                var player = turn % 2;
                positions.Add((board.Clone(), player));
                board.ApplyMove(bot.ChoosePlay(board, ExplodeDice([random.Next(1, 7), random.Next(1, 7)]), player));
            }
        }
        return positions;
    }

    private static List<BackgammonMove> Listed(BackgammonBoard board, List<int> dice, int player)
    {
        var legal = GetLegalMoves(board, dice, player, false);
        var hits = GetHitPoints(legal);
        return
        [
            .. GetPointIndicesOccupiedByPlayer(board, player)
                .SelectMany(source => GetPossibleTargets(board, legal, hits, source)),
        ];
    }

    private static double Time(Action offer)
    {
        var start = Stopwatch.GetTimestamp();
        offer();
        return MillisecondsSince(start);
    }
}
